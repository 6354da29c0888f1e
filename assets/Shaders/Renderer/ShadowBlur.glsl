// Blurs the shadow along one axis: red slightly, green and blue much.

uniform sampler2D _Coverage;

// One texel along the axis.
uniform vec4 _Setting;

#ifdef VERTEX

void main() { coverScreen(); }

#else

// A tap between two texels reads both.
vec3 pairAt(float texels)
{
    return texture(_Coverage, vUv + _Setting.xy * texels).rgb + texture(_Coverage, vUv - _Setting.xy * texels).rgb;
}

void main()
{
    vec3 sum = pairAt(0.67) * vec3(0.46, 0.235, 0.235)
        + pairAt(2.45) * vec3(0.04, 0.18, 0.18)
        + pairAt(4.35) * vec3(0.0, 0.085, 0.085);
    fragColor = vec4(sum, 1.0);
}

#endif

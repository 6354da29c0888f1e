// Shrinks the shadow map to how much of each texel is covered, in the channels that ShadowCatcher.glsl reads.

uniform sampler2D _Depths;

// The size of a texel of the result.
uniform vec4 _Setting;

#ifdef VERTEX

void main() { coverScreen(); }

#else

float depthAt(float x, float y) { return texture(_Depths, vUv + vec2(x, y) * _Setting.xy).r; }

void main()
{
    vec4 depths = vec4(depthAt(0.125, 0.375), depthAt(0.375, -0.125), depthAt(-0.125, -0.375), depthAt(-0.375, 0.125));
    vec4 shares = step(depths, vec4(0.999)) / 4.0;
    float coverage = dot(shares, vec4(1.0));
    fragColor = vec4(coverage, coverage, dot(shares, depths), 1.0);
}

#endif

// Deep space that rushes out from a glow in the middle of the view, behind all that stands in the scene.

uniform vec4 _TintColor;

VARYING vec2 vFromCenter;

const vec3 Core = vec3(0.62, 0.9, 1.0);
const vec3 Middle = vec3(0.16, 0.25, 0.8);
const vec3 Rim = vec3(0.07, 0.03, 0.25);

#ifdef VERTEX

void main()
{
    coverScreen();
    gl_Position.z = Farthest;
    vFromCenter = gl_Position.xy * vec2(screenAspect(), 1.0);
}

#else

void main()
{
    float radius = length(vFromCenter);
    float wave = abs(fract(sqrt(radius) * 3.0 - _Time * 0.9) - 0.5) * 2.0;
    vec3 color = mix(mix(Core, Middle, saturate(radius * 1.4)), Rim, saturate(radius * 0.9 - 0.5));
    fragColor = vec4(color + vec3(0.1, 0.04, 0.14) * wave * wave, 0.9 * _TintColor.a);
}

#endif

// Shafts of sunlight that fan out from a point on the screen.

uniform vec4 _FirstColor;
uniform vec4 _SecondColor;

// From -1 to 1 over the screen.
uniform vec2 _Source;

VARYING vec2 vFromSource;

#ifdef VERTEX

void main()
{
    coverScreen();
    vFromSource = (gl_Position.xy - _Source) * vec2(screenAspect(), 1.0);
}

#else

void main()
{
    float angle = atan(vFromSource.y, vFromSource.x);
    float wave = sin(angle * 14.0 + _Time * 1.1) + 0.35 * sin(angle * 23.0 - _Time * 0.7);
    float nearness = saturate(1.0 - length(vFromSource) / 3.6);
    float light = nearness * (smoothstep(0.1, 0.7, wave) * 1.35 + nearness * nearness * 0.3);
    fragColor = vec4(mix(_SecondColor.rgb, _FirstColor.rgb, nearness), light * _FirstColor.a);
}

#endif

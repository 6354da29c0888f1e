// One curtain of northern lights across the top of the view, on a strip of many narrow columns.

// The colour of its hem, and the one that it fades to further up.
uniform vec4 _TintColor;
uniform vec4 _CrownColor;

// The height of the hem, from -1 to 1 over the screen, and how far the curtain reaches above it.
uniform float _Hem;
uniform float _Height;
uniform float _Phase;

VARYING float vGlow;

#ifdef VERTEX

// The waves repeat in a whole turn, so that the curtain can stay put in the sky while the camera turns.
float bearing(float across)
{
    float heading = atan(_ViewProjection[0][3], _ViewProjection[2][3] + 1e-6);
    return heading + across * screenAspect() * 0.45 + _Phase;
}

void main()
{
    placeInWorld();
    float across = aUv.x * 2.3 - 1.15;
    float at = bearing(across);
    float hem = _Hem + 0.13 * sin(at * 5.0 + _Time * 0.35) + 0.05 * sin(at * 13.0 - _Time * 0.6);
    float fold = 0.035 * sin(at * 13.0 - _Time * 0.6);
    float rays = 0.5 * sin(at * 67.0 + _Time * 0.9 + 2.0 * sin(at * 23.0)) + 0.3 * sin(at * 131.0 - _Time * 1.3);
    float swell = sin(at * 7.0 - _Time * 0.5 + _Phase);

    vGlow = (0.82 + 0.2 * rays) * (0.8 + 0.2 * swell);
    float height = _Height * (1.0 + 0.14 * rays + 0.2 * swell);
    gl_Position = vec4(across + fold + aUv.y * 0.05, hem + aUv.y * height, Farthest, 1.0);
}

#else

void main()
{
    float fade = 1.0 - vUv.y;
    float strength = saturate(vUv.y * 11.0) * fade * (0.6 + 0.7 * fade) * vGlow;
    fragColor = vec4(mix(_TintColor.rgb, _CrownColor.rgb, saturate(vUv.y * 1.9 - 0.35)), strength * _TintColor.a);
}

#endif

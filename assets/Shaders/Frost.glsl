// Ice that grows in from the edges of the view, on Shapes.Border. The picture's alpha holds its crystals.

uniform vec4 _TintColor;
uniform sampler2D _MainTex;

// How far in it reaches: at 0.5 it meets in the middle.
uniform float _Strength;

VARYING float vThickness;

#ifdef VERTEX

void main()
{
    placeInWorld();
    vec2 edge = aPosition.xy;
    float corner = abs(edge.x * edge.y);
    float reach = min(1.0, _Strength * (1.7 + 0.6 * corner * corner));
    vec2 place = edge * (1.0 - reach * aUv.y);
    vThickness = 1.0 - aUv.y;
    vUv = place * 0.5 + 0.5;
    gl_Position = vec4(place, -1.0, 1.0);
}

#else

void main()
{
    // The crystals run ahead of the haze between them.
    float crystal = texture(_MainTex, vUv).a;
    float haze = vThickness * (0.3 + 0.55 * vThickness);
    float ice = max(haze, crystal * saturate(vThickness * 3.5));
    fragColor = vec4(mix(vec3(0.66, 0.84, 1.0), vec3(1.0), crystal), ice) * _TintColor;
}

#endif

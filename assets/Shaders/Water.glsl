// Toy water: bands that deepen away from a foaming shore, pale crests, and damp sand just beyond its edge.
// The first picture coordinate is the distance from the shore. Lengths are in the mesh's own units.

uniform vec3 _Shallow = vec3(0.36, 0.86, 0.86);
uniform vec3 _Deep = vec3(0.08, 0.56, 0.86);
uniform vec3 _Foam = vec3(0.96, 0.98, 1.0);
uniform vec3 _Damp = vec3(0.72, 0.5, 0.22);

// Keeps troughs above the sand and crests below the tray's rim.
const float Swing = 1.3;

VARYING vec3 vShadow;
VARYING vec3 vLight;
VARYING vec2 vWave;

#ifdef VERTEX

void main()
{
    placeInWorld();
    vWorld = (_ToWorld * vec4(aPosition.x, clamp(aPosition.y, -Swing, Swing), aPosition.z, 1.0)).xyz;
    gl_Position = _ViewProjection * vec4(vWorld, 1.0);
    vShadow = (_ToShadow * vec4(vWorld, 1.0)).xyz;

    // The edge laps to and fro, and a light breeze keeps still water from looking like glass.
    vUv.x += 1.1 * sin(_Time * 1.3 + aPosition.x * 0.06) + aPosition.y;
    float breeze = sin(aPosition.z * 0.5 + 1.4 * sin(aPosition.x * 0.17 + _Time * 0.6) + _Time * 1.1)
        * sin(aPosition.x * 0.13 + aPosition.z * 0.11 - _Time * 0.4);
    vWave = vec2(aPosition.y + 0.13 * breeze, dot(aNormal.xz, vec2(0.5, 1.0)));
    vLight = ambient(vNormal);
}

#else

uniform sampler2DShadow _ShadowMap;

float beyond(float edge, float value) { return saturate(0.5 + (value - edge) / max(fwidth(value), 1e-5)); }

void main()
{
    float fromShore = vUv.x;
    float sun = mix(1.0, texture(_ShadowMap, vec3(vShadow.xy, min(vShadow.z, 1.0))), _HasShadows);

    float depth = 0.6 * saturate(fromShore / 30.0) + 0.2 * beyond(7.0, fromShore) + 0.2 * beyond(15.0, fromShore);
    vec3 color = mix(_Shallow, _Deep, depth) * (1.0 + clamp(vWave.y * 1.3, -0.2, 0.25));
    float crest = 0.2 * smoothstep(0.04, 0.14, vWave.x) + 0.55 * smoothstep(0.06, 0.13, -vWave.y);
    float backwash = 0.55 * (beyond(5.6, fromShore) - beyond(6.6, fromShore));
    float foam = max(1.0 - beyond(2.8, fromShore), max(crest, backwash));
    color = mix(color, _Foam, foam) * (vLight + _Sunlight * mix(0.1, 0.72, sun));

    vec4 water = vec4(color, mix(0.72 + 0.2 * depth, 0.95, foam));
    vec4 sand = vec4(_Damp * vLight, 0.28 * saturate(1.0 + fromShore / 4.0));
    fragColor = mix(sand, water, beyond(0.0, fromShore));
}

#endif

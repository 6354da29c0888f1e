// The painted ground of a diorama. It fills half the view, so it is lit per vertex; and as it takes the place of the
// shadow catcher, its shadows are as firm as those on the real floor.

uniform vec3 _Paint0;
uniform vec3 _Paint1;
uniform vec3 _Paint2;
uniform vec3 _Paint3;

uniform float _Glossiness;
uniform float _DryGlossiness = 1.0;

// The lamp's position and range.
uniform vec4 _Lamp;
uniform vec3 _Lamplight;

// Level ground gets the whole sky and most of the sun, which would burn out sand and snow.
const float Exposure = 0.97;
const float Brightest = 1.2;
const float Penumbra = 0.7 / 512.0;

VARYING vec4 vPaint;
VARYING vec3 vShadow;
VARYING vec3 vShade;
VARYING vec4 vSun;

#ifdef VERTEX

void main()
{
    placeInWorld();
    vPaint = aPaint;
    vShadow = (_ToShadow * vec4(vWorld + vNormal * _ShadowWidth * Penumbra * 2.0, 1.0)).xyz;

    // Rain deepens the colours as a crease does, and mirrors the sky (vSun.a).
    float wet = saturate((_Glossiness - _DryGlossiness) * 2.0);
    float grazing = 1.0 - saturate(dot(vNormal, normalize(_Eye - vWorld)));
    vColor.a *= 1.0 - 0.33 * wet;

    float nearness = saturate(1.0 - distance(_Lamp.xyz, vWorld) / _Lamp.w);
    vec3 sun = _Sunlight * saturate((dot(vNormal, _ToSun) + 0.4) / 1.4) * Exposure;
    vShade = (ambient(vNormal) + _Lamplight * nearness * nearness) * Exposure + 0.12 * sun;
    vSun = vec4(0.88 * sun, 0.35 * wet * grazing * grazing);

    // A weather may ask for more light than paint can show.
    vec3 light = vShade + vSun.rgb;
    float dimming = min(1.0, Brightest / max(max(light.r, light.g), max(light.b, 0.01)));
    vShade *= dimming;
    vSun.rgb *= dimming;
}

#else

uniform sampler2DShadow _ShadowMap;

void main()
{
    vec4 cover = clamp(0.5 - vPaint / max(fwidth(vPaint), 1e-6), 0.0, 1.0);
    vec3 color = mix(mix(vColor.rgb, _Paint0, cover.x), _Paint1, cover.y);
    color = mix(mix(color, _Paint2, cover.z), _Paint3, cover.w);
    color *= mix(color * 0.6, vec3(1.0), vColor.a);

    vec3 at = vec3(vShadow.xy, min(vShadow.z, 1.0));
    vec3 aside = vec3(Penumbra, Penumbra, 0.0);
    float sun = mix(1.0, (texture(_ShadowMap, at + aside) + texture(_ShadowMap, at - aside)) / 2.0, _HasShadows);
    fragColor = vec4(color * (vShade + vSun.rgb * sun) + _AmbientSky * vSun.a, 1.0);
}

#endif

// A painted toy under one wrapped sun, three ambient colours and a lamp. All of it is in display space.

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform vec4 _MainTex_Tiling;

// 1 on a mesh with paint, whose vertex alpha is baked occlusion.
uniform float _Painted;
uniform vec3 _Paint0;
uniform vec3 _Paint1;
uniform vec3 _Paint2;
uniform vec3 _Paint3;

// Whatever is glossier than it is when dry looks wet.
uniform float _Glossiness = 0.3;
uniform float _GlossMapScale;
uniform float _DryGlossiness = 1.0;
uniform float _Fur;
uniform float _FurGlossiness;
uniform float _FurMetallic;

// The lamp's position and range.
uniform vec4 _Lamp;
uniform vec3 _Lamplight;

VARYING vec4 vPaint;
VARYING vec3 vShadow;
VARYING vec3 vFill;
VARYING vec3 vRest;

// The width of a shadow's soft edge, as a share of the shadow map.
const float Penumbra = 1.1 / 512.0;

float wrapped(float facing) { return saturate((facing + 0.4) / 1.4); }

#ifdef VERTEX

vec3 lamplight()
{
    vec3 toLamp = _Lamp.xyz - vWorld;
    float nearness = saturate(1.0 - length(toLamp) / _Lamp.w);
    return _Lamplight * nearness * nearness * wrapped(dot(vNormal, toLamp) / max(length(toLamp), 1e-6));
}

void main()
{
    placeInWorld();
    vUv = tiled(vUv, _MainTex_Tiling);
    vPaint = aPaint;
    vRest = aPosition.xyz;
    vFill = ambient(vNormal) + lamplight();
    vShadow = (_ToShadow * vec4(vWorld + vNormal * _ShadowWidth * Penumbra * 2.0, 1.0)).xyz;
}

#else

uniform sampler2DShadow _ShadowMap;

float sunVisibility()
{
    vec3 at = vec3(vShadow.xy, min(vShadow.z, 1.0));
    float sum = texture(_ShadowMap, at + Penumbra * vec3(1.0, 0.4, 0.0))
        + texture(_ShadowMap, at + Penumbra * vec3(-0.4, 1.0, 0.0))
        + texture(_ShadowMap, at + Penumbra * vec3(-1.0, -0.4, 0.0))
        + texture(_ShadowMap, at + Penumbra * vec3(0.4, -1.0, 0.0));
    return _HasShadows > 0.0 ? sum / 4.0 : 1.0;
}

// Each layer of paint ends where its distance crosses zero, over the width of one pixel.
vec4 surfaceColor()
{
    vec4 cover = clamp(0.5 - vPaint / max(fwidth(vPaint), 1e-6), 0.0, 1.0);
    vec3 color = mix(vColor.rgb, _Paint0, cover.x);
    color = mix(color, _Paint1, cover.y);
    color = mix(color, _Paint2, cover.z);
    color = mix(color, _Paint3, cover.w);
    vec4 surface = vec4(color, max(vColor.a, _Painted)) * _Color;
#ifdef TEXTURED
    surface *= picture(_MainTex, vUv);
#endif
    return surface;
}

float wetness()
{
    float gain = max(max(_Glossiness, _GlossMapScale) - _DryGlossiness, _FurMetallic);
    return saturate(gain * 7.0) * 0.75 + saturate(gain * 1.5) * 0.25;
}

// Small bumps that stay put on the skin, and break a wet highlight into sparkles.
vec3 ripples()
{
    vec3 waves = abs(fract(vRest * 0.31 + vRest.yzx * 0.17) - 0.5);
    waves = abs(fract(vRest.zxy * 0.43 + waves.yzx * 1.3) - 0.5) * 2.0;
    return waves * waves * (3.0 - 2.0 * waves) - 0.5;
}

// Close to pow(alignment, sharpness), at a fraction of the cost.
float lobe(float alignment, float sharpness)
{
    float fall = saturate(1.0 - (1.0 - alignment) * sharpness / 4.0);
    fall *= fall;
    return fall * fall;
}

// What a film of water mirrors: the sun, a bright patch of sky, and the sky at large toward the rim.
vec3 water(vec3 normal, vec3 toEye, vec3 halfway, float sun, float grazing)
{
    vec3 rippled = normalize(normal + ripples() * 0.3);
    float glint = lobe(dot(rippled, halfway), 150.0) * sun;
    float skyGlint = lobe(dot(rippled, normalize(toEye + vec3(-0.25, 0.7, 0.0))), 90.0);
    float sheen = grazing * grazing * saturate(rippled.y + 0.6);
    vec3 sky = _AmbientSky + _Lamplight * 0.8;
    return vec3(saturate(glint * 1.6) * 0.7) + sky * (saturate(skyGlint * 1.5) * 0.75 + sheen * 0.6);
}

void main()
{
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 toEye = normalize(_Eye - vWorld);
    vec3 halfway = normalize(toEye + _ToSun);
    float openness = mix(1.0, vColor.a, _Painted);
    float grazing = 1.0 - saturate(dot(normal, toEye));
    float wet = wetness();

    // Creases and wet skin deepen toward their own colour, never toward grey.
    vec4 surface = surfaceColor();
    vec3 albedo = surface.rgb * mix(surface.rgb * 0.6, vec3(1.0), openness * (1.0 - 0.33 * wet));

    // A shadow dims the sun only to what wraps round the sides, so the two meet without a seam.
    float sun = sunVisibility();
    float diffuse = min(wrapped(dot(normal, _ToSun)), mix(0.27, 1.0, sun));

    // Warm light bounced from the viewer's side keeps the shaded side of a pale belly from going muddy.
    vec3 bounce = _Sunlight * vec3(0.5, 0.36, 0.3) * (1.0 - diffuse) * (1.0 - diffuse * 0.5) * (1.0 - grazing * 0.7);
    vec3 color = albedo * (vFill + _Sunlight * diffuse + bounce);

    float gloss = saturate(mix(_Glossiness, _FurGlossiness, _Fur));
    float highlight = lobe(dot(normal, halfway), 10.0 + 130.0 * gloss * gloss) * gloss * sun;
    vec3 rim = mix(_AmbientSky * 0.3 * grazing, (albedo + 0.5) * vFill * 0.55, _Fur) * grazing * grazing;
    vec3 shine = _Sunlight * highlight + rim + water(normal, toEye, halfway, sun, grazing) * wet;
    fragColor = vec4(color + shine * openness, surface.a);
}

#endif

// Put before every shader. See ../README.md.

uniform float _Time;
uniform vec2 _ScreenSize;
uniform vec3 _Eye;
uniform mat4 _ToWorld;
uniform mat4 _ViewProjection;

uniform vec3 _ToSun;
uniform vec3 _Sunlight;
uniform vec3 _AmbientSky;
uniform vec3 _AmbientEquator;
uniform vec3 _AmbientGround;

// From the world to the shadow map, where all three axes run from 0 to 1 over _ShadowWidth world units.
uniform mat4 _ToShadow;
uniform float _ShadowWidth;
uniform float _HasShadows;

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec2 vUv;
VARYING vec4 vColor;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

vec2 tiled(vec2 uv, vec4 tiling) { return uv * tiling.xy + tiling.zw; }

// The light that reaches a surface from all around.
vec3 ambient(vec3 normal)
{
    return _AmbientEquator
        + (_AmbientSky - _AmbientEquator) * max(normal.y, 0.0)
        + (_AmbientGround - _AmbientEquator) * max(-normal.y, 0.0);
}

#ifdef VERTEX

layout(location = 0) in vec4 aPosition;
layout(location = 1) in vec4 aNormal;
layout(location = 2) in vec4 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aPaint;

#ifdef SKINNED
layout(location = 5) in vec4 aJoints;
layout(location = 6) in vec4 aWeights;
uniform vec4 _Bones[64 * 3];

vec4 blendedRow(int row)
{
    ivec4 at = ivec4(aJoints) * 3 + row;
    return _Bones[at.x] * aWeights.x + _Bones[at.y] * aWeights.y
        + _Bones[at.z] * aWeights.z + _Bones[at.w] * aWeights.w;
}

mat4x3 meshToWorld() { return transpose(mat3x4(blendedRow(0), blendedRow(1), blendedRow(2))); }
#else
mat4x3 meshToWorld() { return mat4x3(_ToWorld); }
#endif

// Puts the vertex where its object and its bones say.
void placeInWorld()
{
    mat4x3 toWorld = meshToWorld();
    vec3 normal = mat3(toWorld) * aNormal.xyz;
    vWorld = toWorld * aPosition;
    vNormal = normal * inversesqrt(max(dot(normal, normal), 1e-30));
    vUv = aUv.xy;
    vColor = aColor;
    gl_Position = _ViewProjection * vec4(vWorld, 1.0);
}

// The depth of what lies behind everything else.
const float Farthest = 0.99999;

float screenAspect() { return _ScreenSize.x / _ScreenSize.y; }

// Stretches a quad over the whole view, wherever its object is.
void coverScreen()
{
    placeInWorld();
    gl_Position = vec4(aUv.xy * 2.0 - 1.0, -1.0, 1.0);
}

#else

uniform sampler2D _Screen;

out vec4 fragColor;

vec2 screenUv() { return gl_FragCoord.xy / _ScreenSize; }

// A texel with straight alpha. Textures are stored premultiplied, so that their edges filter without dark fringes.
vec4 picture(sampler2D source, vec2 uv)
{
    vec4 texel = texture(source, uv);
    return vec4(texel.rgb / max(texel.a, 0.001), texel.a);
}

#endif

// A picture pinned to the screen, behind all that stands in the scene. Its object turns and scales it, in half
// screen heights, but does not move it.

uniform vec4 _Color;
uniform vec4 _TintColor;
uniform sampler2D _MainTex;
uniform vec4 _MainTex_Tiling;

// Where the mesh's origin lies, from -1 to 1 over the screen.
uniform vec2 _Pin;

#ifdef VERTEX

void main()
{
    placeInWorld();
    vec2 offset = (mat3(_ToWorld) * aPosition.xyz).xy;
    gl_Position = vec4(_Pin + offset / vec2(screenAspect(), 1.0), Farthest, 1.0);
    vColor *= _Color * _TintColor;
    vUv = tiled(vUv, _MainTex_Tiling);
}

#else

void main() { fragColor = vColor * picture(_MainTex, vUv); }

#endif

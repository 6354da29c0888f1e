// Vertex colour times the material's colours and picture.

uniform vec4 _Color;
uniform vec4 _TintColor;
uniform sampler2D _MainTex;
uniform vec4 _MainTex_Tiling;

#ifdef VERTEX

void main()
{
    placeInWorld();
    vColor *= _Color * _TintColor;
    vUv = tiled(vUv, _MainTex_Tiling);
}

#else

void main()
{
    fragColor = vColor;
#ifdef TEXTURED
    fragColor *= picture(_MainTex, vUv);
#endif
}

#endif

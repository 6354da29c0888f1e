// An unlit picture of which only a share is shown, from the left. Both spellings of that share are in use.

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform float _Cutoff = 1.0;
uniform float _CutOff = 1.0;

#ifdef VERTEX

void main()
{
    placeInWorld();
    vColor *= _Color;
}

#else

void main()
{
    fragColor = vColor * picture(_MainTex, vUv);
    if (vUv.x > min(_Cutoff, _CutOff))
        discard;
}

#endif

// An unlit picture that fades together with the pattern on the planes.

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform float _ARPlaneAlpha;

#ifdef VERTEX

void main()
{
    placeInWorld();
    vColor *= _Color * vec4(1.0, 1.0, 1.0, _ARPlaneAlpha);

    // While it cannot be seen it covers no pixel.
    if (_ARPlaneAlpha <= 0.0)
        gl_Position = vec4(0.0, 0.0, 0.0, 1.0);
}

#else

void main()
{
    fragColor = vColor * picture(_MainTex, vUv);
}

#endif

// A piece of the interface. Lengths are in pixels, and colours are premultiplied by their alpha.

uniform sampler2D _Picture;

// The size of the screen.
uniform vec4 _Setting;

// The point as seen from the shape's centre.
VARYING vec2 vPoint;
flat VARYING vec2 vHalfSize;

// The corner radius, the softness and the border's width.
flat VARYING vec3 vRim;
flat VARYING vec4 vBorder;

#ifdef VERTEX

// The five attributes of a mesh carry the fields of InterfaceVertex here.
#define aPlace aPosition
#define aFill aNormal
#define aBox aUv
#define aRim aColor
#define aBorder aPaint

void main()
{
    vUv = aPlace.zw;
    vColor = aFill;
    vPoint = aBox.xy;
    vHalfSize = aBox.zw;
    vRim = aRim.xyz;
    vBorder = aBorder;
    gl_Position = vec4(aPlace.xy / _Setting.xy * 2.0 - 1.0, 0.0, 1.0);
}

#else

float depthInShape()
{
    float radius = min(vRim.x, min(vHalfSize.x, vHalfSize.y));
    vec2 beyond = abs(vPoint) - vHalfSize + radius;
    return radius - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
}

void main()
{
    fragColor = vColor;
#ifdef TEXTURED
    fragColor *= texture(_Picture, vUv);
#endif
#ifdef SHAPED
    float depth = depthInShape();
    vec4 border = vBorder * saturate(vRim.z - depth + 0.5);
    fragColor = (border + fragColor * (1.0 - border.a)) * smoothstep(-0.7, vRim.y + 0.7, depth);
#endif
}

#endif

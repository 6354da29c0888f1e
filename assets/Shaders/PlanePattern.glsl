// Footprints and dots on a detected plane, within _ARPlaneDistance of _ARPlanePoint. The mesh is a level unit square.

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform vec3 _PlaneNormal;
uniform vec3 _ARPlanePoint;
uniform float _ARPlaneDistance;
uniform float _ARPlaneFeather;
uniform float _ARPlaneAlpha;

// Metres from the middle of the plane, as x and y, and from there to its edges, as z and w.
VARYING vec4 vOnPlane;

#ifdef VERTEX

// Shrinks the square to the part that can show the pattern, so that no pixel is paid for in vain.
void main()
{
    vec2 size = vec2(length(_ToWorld[0].xyz), length(_ToWorld[2].xyz));
    vec2 center = (inverse(_ToWorld) * vec4(_ARPlanePoint, 1.0)).xz;
    float reach = _ARPlaneAlpha > 0.0 ? _ARPlaneDistance + _ARPlaneFeather : 0.0;
    vec2 corner = clamp(center + sign(aPosition.xz) * reach / size, -0.5, 0.5);

    vOnPlane = vec4(corner * size, size / 2.0);
    vWorld = (_ToWorld * vec4(corner.x, 0.0, corner.y, 1.0)).xyz + _PlaneNormal * 0.002;
    gl_Position = _ViewProjection * vec4(vWorld, 1.0);
}

#else

const float CellSize = 0.17;
const float DotRadius = 0.13;

// The pattern begins to fade this share of the way out.
const float SolidShare = 0.6;

void main()
{
    vec2 grid = vWorld.xz / CellSize;
    vec2 cell = floor(grid);
    vec2 inCell = grid - cell;

    float footprint = textureGrad(_MainTex, inCell, dFdx(grid), dFdy(grid)).a;
    float spot = saturate((DotRadius - distance(inCell, vec2(0.5))) / length(fwidth(grid)) + 0.5);
    float mark = mix(footprint, spot, mod(cell.x + cell.y, 2.0));

    float away = distance(vWorld.xz, _ARPlanePoint.xz);
    vec2 toEdge = vOnPlane.zw - abs(vOnPlane.xy);
    float fade = (1.0 - smoothstep(_ARPlaneDistance * SolidShare, _ARPlaneDistance + _ARPlaneFeather, away))
        * saturate(min(toEdge.x, toEdge.y) / _ARPlaneFeather);
    float ripple = 0.85 + 0.15 * sin(away * 9.0 - _Time * 3.0);

    // A faint wash of the colour beneath keeps white marks readable on a pale floor.
    fragColor = vec4(mix(_Color.rgb, vec3(1.0), mark), mix(_Color.a, ripple, mark) * fade * _ARPlaneAlpha);
}

#endif

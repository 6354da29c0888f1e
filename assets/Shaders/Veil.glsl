// Vertex colours laid over the camera's picture and behind all that stands in it. The mesh's uv is the place on screen.

uniform vec4 _Color;
uniform vec4 _TintColor;

#ifdef VERTEX

void main()
{
    coverScreen();
    gl_Position.z = Farthest;
    vColor *= _Color * _TintColor;
}

#else

void main() { fragColor = vColor; }

#endif

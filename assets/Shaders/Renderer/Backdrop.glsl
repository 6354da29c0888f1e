// A camera's picture over the whole view.

uniform sampler2D _Picture;

// The size and the corner of the part that is shown.
uniform vec4 _Setting;

#ifdef VERTEX

void main()
{
    coverScreen();
    vUv = tiled(vUv, _Setting);
}

#else

void main() { fragColor = texture(_Picture, vUv); }

#endif

// The mesh in one colour, swollen on screen. With its front culled, only a rim shows around the real one.

uniform vec4 _Color;
uniform float _SilhouetteSize = 1.0;

#ifdef VERTEX

// As a share of the screen's height. The size asked for ranges over a factor of a hundred, so it is much compressed.
float rimWidth() { return clamp(0.007 * pow(max(_SilhouetteSize, 1e-6), 0.2), 0.004, 0.011); }

void main()
{
    placeInWorld();

    // Set back from the eye, so that the rim does not show in every crease.
    vec3 behind = vWorld + (vWorld - _Eye) * rimWidth() * 3.0;
    vec4 clip = _ViewProjection * vec4(behind, 1.0);
    vec4 along = _ViewProjection * vec4(vNormal, 0.0);
    vec2 outward = (along.xy * clip.w - clip.xy * along.w) * _ScreenSize;
    outward /= max(length(outward), 1e-12);
    gl_Position = clip + vec4(outward * _ScreenSize.y / _ScreenSize * 2.0 * rimWidth() * clip.w, 0.0, 0.0);
}

#else

void main() { fragColor = _Color; }

#endif

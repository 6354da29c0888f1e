// Finds which way an edge runs through the pixel and blurs along it, which melts its steps and keeps it sharp.

// The size of a pixel.
uniform vec4 _Setting;

#ifdef VERTEX

void main() { coverScreen(); }

#else

const float LeastContrast = 0.05;
const float LongestReach = 2.5;

vec4 at(vec2 pixels) { return texture(_Screen, (gl_FragCoord.xy + pixels) * _Setting.xy); }

float brightness(float x, float y) { return dot(at(vec2(x, y)), vec4(0.25, 0.45, 0.3, 0.5)); }

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    if (contrast < LeastContrast)
        discard;

    // The flatter an edge lies, the longer its steps are.
    float reach = min(0.4 * contrast / (min(size.x, size.y) + 0.02), LongestReach);
    along *= reach / contrast;
    fragColor = (at(along) + at(-along) + at(along / 3.0) + at(-along / 3.0)) / 4.0;
}

#endif

// Finds which way an edge runs through the pixel and blurs along it, which melts its steps and keeps it sharp.

// The size of a pixel.
uniform vec4 _Setting;

#ifdef VERTEX

void main() { coverScreen(); }

#else

const float LeastContrast = 0.1;
const float LongestReach = 1.5;

// How much of a plain blur is mixed in at a strong edge, for lines and dots too thin to have a direction.
const float Softening = 0.35;

vec4 at(vec2 pixels) { return texture(_Screen, (gl_FragCoord.xy + pixels) * _Setting.xy); }

void main()
{
    mat4 corners = mat4(at(vec2(0.5, 0.5)), at(vec2(-0.5, -0.5)), at(vec2(0.5, -0.5)), at(vec2(-0.5, 0.5)));

    // Measured along the colour that changes most, since an orange leg may be just as bright as the floor behind it.
    vec4 risingChange = corners[0] - corners[1];
    vec4 fallingChange = corners[2] - corners[3];
    vec4 change = dot(risingChange, risingChange) > dot(fallingChange, fallingChange) ? risingChange : fallingChange;
    change *= inversesqrt(dot(change, change) + 1e-6);
    float rising = dot(risingChange, change);
    float falling = dot(fallingChange, change);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    if (contrast < LeastContrast)
        discard;

    // The flatter an edge lies, the longer its steps are.
    along *= min(0.3 / (min(size.x, size.y) + 0.03), LongestReach / contrast);
    fragColor = mix((at(along) + at(-along)) / 2.0, corners * vec4(0.25), Softening * saturate(contrast * 1.5));
}

#endif

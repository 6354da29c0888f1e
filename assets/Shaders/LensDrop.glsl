// A drop of water on the camera's glass, which shows what is behind it small and upside down.

#ifdef VERTEX

void main() { placeInWorld(); }

#else

void main()
{
    // Narrower toward the top, as it hangs.
    vec2 at = vUv * 2.0 - 1.0;
    at.x *= 1.2 + 0.3 * at.y;
    float bulge = dot(at, at);

    vec3 seen = texture(_Screen, screenUv() - at * vec2(0.05, 0.09) * (0.6 + bulge)).rgb;
    float rim = bulge * bulge;
    vec3 water = seen * 1.2 + vec3(0.07, 0.11, 0.17) + vec3(0.45, 0.55, 0.65) * rim * (0.15 - at.y * 0.85);
    float glint = saturate(4.0 - 18.0 * distance(at, vec2(-0.3, 0.42)));
    fragColor = vec4(mix(water, vec3(1.0), glint * 0.9), saturate((1.0 - bulge) * 7.0) * vColor.a);
}

#endif

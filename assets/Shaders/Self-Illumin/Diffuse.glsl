// A picture that shines by itself, such as a device camera's.

uniform sampler2D _MainTex;

#ifdef VERTEX
void main() { placeInWorld(); }
#else
void main() { fragColor = vec4(picture(_MainTex, vUv).rgb, 1.0); }
#endif

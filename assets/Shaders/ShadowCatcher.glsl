// Nothing but the shadows that fall on the mesh: firm near what casts them, wide and faint farther away.

uniform vec4 _Color = vec4(0.08, 0.06, 0.14, 0.55);

VARYING vec3 vShadow;

#ifdef VERTEX

void main()
{
    placeInWorld();
    vShadow = (_ToShadow * vec4(vWorld, 1.0)).xyz;
}

#else

// Red is the shadow slightly blurred, green much blurred, and blue is green times the depth of what casts it.
uniform sampler2D _SoftShadow;

void main()
{
    vec3 soft = texture(_SoftShadow, vShadow.xy).rgb;
    float gap = vShadow.z - soft.b / max(soft.g, 0.004);
    float farness = saturate(gap * 2.5);
    float isBehind = saturate(gap * 10.0 + 2.0);
    float shadow = mix(soft.r, soft.g, 0.15 + 0.7 * farness) * (1.0 - 0.4 * farness) * isBehind;
    fragColor = vec4(_Color.rgb, _Color.a * shadow);
}

#endif

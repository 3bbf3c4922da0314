// The last pass: SMOOTH edges where nothing was multisampled, RUSH streaks, bloom, grade and vignette.
#ifdef FRAGMENT
uniform sampler2D uSource;
uniform sampler2D uGlow;
uniform vec4 uTexel;
uniform vec4 uVignette; // colour, strength
uniform vec4 uRush;

// Blends along an edge, never across it. The four pixels that are shaded together each look out over their own corner,
// so that the differences between them give the edge's direction for one lookup each.
vec3 smoothed() {
    vec2 corner = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    float brightness = dot(texture(uSource, vPlace + corner * uTexel.xy).rgb, vec3(0.35, 0.5, 0.15));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    vec2 size = abs(along);
    along *= uTexel.xy / max(min(size.x, size.y) * 2.0 + 0.02, max(size.x, size.y) * 0.8);
    return (texture(uSource, vPlace + along).rgb + texture(uSource, vPlace - along).rgb) * 0.5;
}

void main() {
    vec2 outward = vPlace - 0.5;
    float corner = dot(outward, outward) * 2.0;
#if defined(RUSH)
    vec3 color = vec3(0.0);
    vec2 stride = outward * uRush.x * saturate(corner * 2.5 - 0.1) * 0.016;
    float jitter = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    for (int i = 0; i < 6; i++) color += texture(uSource, vPlace - stride * (float(i) + jitter)).rgb / 6.0;
#elif defined(SMOOTH)
    vec3 color = smoothed();
#else
    vec3 color = texture(uSource, vPlace).rgb;
#endif
    color += texture(uGlow, vPlace).rgb * (1.25 - max(color.r, color.g));
    color = mix(vec3(dot(color, vec3(0.3, 0.55, 0.15))), color, 1.08) * (1.0 - 0.2 * corner * corner);
    color = mix(color, uVignette.rgb, saturate(corner * (0.4 + corner) * uVignette.a * 2.2) * 0.85);
    oColor = vec4(color, 1.0);
}
#endif

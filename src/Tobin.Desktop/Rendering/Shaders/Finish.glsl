// The last pass: SMOOTH edges where nothing was multisampled, RUSH streaks, bloom, grade and vignette.
#ifdef FRAGMENT
uniform sampler2D uSource;
uniform sampler2D uGlow;
uniform vec4 uTexel;
uniform vec4 uVignette; // colour, strength
uniform vec4 uRush;

float brightness(vec2 offset) { return dot(texture(uSource, vPlace + offset * uTexel.xy).rgb, vec3(0.35, 0.5, 0.15)); }

// Blends along an edge, never across it.
vec3 smoothed() {
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5)), c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along /= min(abs(along.x), abs(along.y)) * 1.6 + 0.02;
    along *= uTexel.xy / max(1.0, max(abs(along.x), abs(along.y)) / 1.4);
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
    color += texture(uGlow, vPlace).rgb * (1.0 - color * 0.7) * 0.8;
    color = mix(vec3(dot(color, vec3(0.3, 0.55, 0.15))), color, 1.08) * (1.0 - 0.2 * corner * corner);
    color = mix(color, uVignette.rgb, saturate(corner * (0.4 + corner) * uVignette.a * 2.2) * 0.85);
    oColor = vec4(color, 1.0);
}
#endif

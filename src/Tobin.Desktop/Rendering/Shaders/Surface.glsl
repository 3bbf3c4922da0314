// Meshes: merged scenery, RIGID things and SKINNED characters, in colour or as DEPTH_ONLY.
#ifndef DEPTH_ONLY
PASSED vec4 vColor;
#endif
#ifdef PEEPHOLE
PASSED vec4 vSeen; // across and up the picture, depth, height
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal; // and glow
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aBoneOrSway;

#ifdef SKINNED
uniform vec4 uPoses[3 * MOST_BONES];
#else
uniform vec4 uPoses[3];
#endif
uniform vec4 uPaint[3]; // tint, overlay, glow
uniform vec4 uWind;

// A rounded zigzag costs less than a sine.
vec3 blown(vec3 place, float sway) {
    vec3 waves = abs(fract(uWind.xyz - (place.x + place.z * 0.7) * vec3(0.035, 0.06, 0.55)) * 2.0 - 1.0);
    waves = waves * waves * (6.0 - 4.0 * waves) - 1.0;
    return sway > 0.0 ? vec3(waves.x, 0.0, 0.7 * waves.x + 0.4 * waves.y) * sway : vec3(-0.6, 0.45, 0.8) * waves.z * sway;
}

void main() {
    vec4 position = vec4(aPosition, 1.0);
    vec3 normal = aNormal.xyz;
    vec4 color = aColor;
    float glow = max(aNormal.w, 0.0);
#if defined(SKINNED) || defined(RIGID)
#ifdef SKINNED
    int row = 3 * int(aBoneOrSway);
#else
    const int row = 0;
#endif
    mat3x4 pose = mat3x4(uPoses[row], uPoses[row + 1], uPoses[row + 2]);
    position.xyz = position * pose;
    normal = normalize(vec4(normal, 0.0) * pose);
    color *= uPaint[0];
    color.rgb = mix(color.rgb, uPaint[1].rgb, uPaint[1].a);
    glow = max(glow, uPaint[2].x);
#endif
#ifdef DEPTH_ONLY
    gl_Position = uToClip * position;
#else
    illuminate(position.xyz, normal, glow);
    vColor = color;
#if !defined(SKINNED) && !defined(RIGID)
    // It is lit where it stands at rest, since its shadow was drawn there.
    gl_Position += uToClip * vec4(blown(aPosition, aBoneOrSway), 0.0);
#endif
#endif
#ifdef PEEPHOLE
    vSeen = vec4(gl_Position.xyw, position.y);
#endif
}
#elif defined(DEPTH_ONLY)
void main() {}
#else
// The alpha channel holds the glow for the bloom, or else coverage.
uniform vec4 uOutput; // how far alpha is coverage, whether the surface is see-through, whether it only adds light
uniform vec4 uPeephole; // how far it is open, the depth at which it ends, the height at which it begins, width over height

void main() {
#ifdef PEEPHOLE
    float outward = length(vSeen.xy / vSeen.z * vec2(uPeephole.w * 0.8, 1.0));
    float cut = saturate((1.25 * uPeephole.x - outward) * 4.0) * saturate((uPeephole.y - vSeen.z) * 6.0) * step(uPeephole.z, vSeen.w);
    if (cut > fract(dot(floor(gl_FragCoord.xy), vec2(0.7549, 0.5698)))) discard;
#endif
    vec3 color = shade(vColor.rgb);
    float opacity = mix(1.0, vColor.a, uOutput.y);
    oColor = vec4(color * opacity, mix(vOnGround.w, opacity * (1.0 - uOutput.z), uOutput.x));
}
#endif

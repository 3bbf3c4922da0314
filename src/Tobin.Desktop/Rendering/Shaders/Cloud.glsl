// Faceted clouds, far enough off that they never come nearer.
PASSED vec3 vColor;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal;

uniform mat4 uDrift;
uniform vec4 uCloud;

void main() {
    vec3 position = mat3(uDrift) * aPosition;
    vec3 normal = mat3(uDrift) * aNormal.xyz;
    vec3 direction = normalize(position);
    float lit = saturate(0.55 + 0.3 * dot(normal, uToSun.xyz) + 0.4 * normal.y);
    vec3 behind = sky(direction);
    vec3 shaded = mix(uCloud.rgb * 0.9, mix(uZenith.rgb, uHorizon.rgb, 0.55), 0.5);
    vColor = mix(behind, mix(shaded, uCloud.rgb, lit), saturate(direction.y * 7.0 + 0.15) * uCloud.a);
    gl_Position = uToClip * vec4(uEye.xyz + position, 1.0);
}
#else
void main() { oColor = vec4(vColor, 0.0); }
#endif

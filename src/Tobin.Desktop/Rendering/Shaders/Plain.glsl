// The plainest lit surface: one sun, worked out at the corners, nothing looked up.
PASSED vec3 vColor;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal;
layout(location = 2) in vec4 aColor;

void main() {
    gl_Position = uToClip * vec4(aPosition, 1.0);
    vColor = aColor.rgb * (0.45 + 0.55 * saturate(dot(aNormal.xyz, uToSun.xyz)));
}
#else
void main() {
    oColor = vec4(vColor, 1.0);
}
#endif

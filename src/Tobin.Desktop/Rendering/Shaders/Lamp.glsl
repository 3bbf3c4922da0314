// A lamp's pool of light, seen from above. The map holds the square root of the light, for the sake of the dim edges.
PASSED vec2 vUv;
PASSED vec4 vColor;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

void main() {
    vUv = aUv * 2.0 - 1.0;
    vColor = aColor;
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
}
#else
void main() {
    float reach = saturate(1.0 - dot(vUv, vUv));
    oColor = vec4(vColor.rgb * min(vColor.a * 2.0 * reach * reach, 1.0), 0.0);
}
#endif

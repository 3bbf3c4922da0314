// GATHER shrinks what glows into a small picture; otherwise that is blurred along one axis.
#ifdef FRAGMENT
uniform sampler2D uSource;
uniform vec4 uStep;

vec4 at(vec2 offset) { return texture(uSource, vPlace + offset * uStep.xy); }

vec3 glowing(vec2 offset) {
    vec4 texel = at(offset);
    return texel.rgb * texel.a * texel.a;
}

void main() {
#ifdef GATHER
    oColor = vec4((glowing(vec2(-1.0)) + glowing(vec2(1.0)) + glowing(vec2(1.0, -1.0)) + glowing(vec2(-1.0, 1.0))) * 0.25, 1.0);
#else
    oColor = at(vec2(0.0)) * 0.16 + (at(vec2(1.5)) + at(vec2(-1.5))) * 0.23 + (at(vec2(3.5)) + at(vec2(-3.5))) * 0.13 + (at(vec2(5.5)) + at(vec2(-5.5))) * 0.06;
#endif
}
#endif

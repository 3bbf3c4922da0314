// Flat things in the world: particles and trails, or LETTERS from a distance field.
PASSED vec2 vUv;
PASSED vec4 vColor;
PASSED vec4 vExtra; // a letter's outline; a particle's share of added light in x

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aExtra;
layout(location = 4) in vec4 aNormal;

void main() {
    vUv = aUv;
    vColor = aColor;
    vExtra = aExtra;
#ifdef LIT
    illuminate(aPosition, aNormal.xyz, max(aNormal.w, 0.0));
#endif
#ifndef LETTERS
    float distance = length(aPosition - uEye.xyz);
    vColor.rgb *= mix(min(sqrt(uSkyLight.rgb * 0.6 + uSunLight.rgb * 0.7), 1.0), vec3(1.0), aExtra.x);
    vColor.a *= (1.0 - 0.8 * saturate(fogAt(distance))) * saturate(distance * 1.5 - 0.5);
#endif
    gl_Position = uToClip * vec4(aPosition, 1.0);
}
#else
uniform sampler2D uSource;

void main() {
    vec4 texel = texture(uSource, vUv);
#ifdef LETTERS
    float soft = clamp(fwidth(texel.r) * 0.6, 0.004, 0.25);
    float letter = smoothstep(0.47 - soft, 0.47 + soft, texel.r);
    float rim = smoothstep(0.27 - soft, 0.27 + soft, texel.r) * vExtra.a;
    float opacity = letter + rim * (1.0 - letter);
    vec3 color = mix(vExtra.rgb, vColor.rgb, letter / max(opacity, 0.001));
#ifdef LIT
    color = shade(color);
#endif
    oColor = vec4(color, 1.0) * opacity * vColor.a;
#else
    // Red is the body, green the white-hot core, blue how much of it is light and hides nothing behind it.
    float opacity = texel.r * vColor.a;
    oColor = vec4(mix(vColor.rgb, vec3(1.0), texel.g * vExtra.x), 1.0 - texel.b * vExtra.x) * opacity;
#endif
}
#endif

// The graded sky with its sun, or moon and stars.
#ifdef FRAGMENT
uniform vec4 uLens[3]; // right, up and forward, scaled to the picture's edges
uniform vec4 uStars; // and the colour of the sun

float stars(vec3 direction) {
    vec3 grid = direction * 70.0;
    vec3 cell = floor(grid);
    vec3 luck = fract(cell * vec3(0.1379, 0.2713, 0.1931));
    luck = fract((luck + dot(luck, luck.yzx + 27.7)) * (luck.zxy + 19.3));
    float brightness = saturate(luck.x * 6.0 - 5.0);
    return brightness * saturate(1.6 - length(grid - cell - 0.25 - 0.5 * luck.yzy) * 9.0);
}

void main() {
    vec2 across = vPlace * 2.0 - 1.0;
    vec3 direction = normalize(uLens[2].xyz + uLens[0].xyz * across.x + uLens[1].xyz * across.y);
    float fromSun = length(direction - uToSun.xyz);
    float disc = saturate((0.045 - fromSun) * 400.0);
    float corona = saturate(1.0 - fromSun * 1.3);
    vec3 sunColor = uStars.yzw;
    vec3 color = sky(direction);
    color += (1.0 - color) * sunColor * (corona * corona * corona * 0.7 * saturate(direction.y * 12.0));
#ifdef STARS
    color += stars(direction) * uStars.x * saturate(direction.y * 5.0);
#endif
    oColor = vec4(mix(color, sunColor * 0.6 + 0.5, disc), disc);
}
#endif

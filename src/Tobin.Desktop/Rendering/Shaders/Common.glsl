// Goes before every shader. Colours arrive as they look on screen; light is summed on their squares.
#define MOST_LAMPS 12

uniform mat4 uToClip;
uniform vec4 uEye;
uniform vec4 uToSun;
uniform vec4 uSunLight;
uniform vec4 uSkyLight;
uniform vec4 uGroundLight;
uniform vec4 uHorizon;
uniform vec4 uZenith;
uniform vec4 uFog; // start, 1 / depth

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float fogAt(float distance) {
    float fog = saturate((distance - uFog.x) * uFog.y);
    return fog * (1.5 - 0.5 * fog);
}

// The sky at the horizon, which is also the fog: warmer toward the sun.
vec3 haze(vec3 direction) {
    float toward = max(dot(direction, uToSun.xyz), 0.0);
    toward *= toward;
    return uHorizon.rgb + uSunLight.rgb * (1.0 - uHorizon.rgb) * toward * toward * 0.45;
}

vec3 sky(vec3 direction) {
    float low = 1.0 - saturate(direction.y * 1.25);
    return mix(uZenith.rgb, haze(direction), low * low * low);
}

#if defined(FRAGMENT) && defined(LIT)
uniform sampler2DShadow uStillShadow;
uniform sampler2DShadow uMovingShadow;
uniform sampler2D uOcclusion;
uniform mat4 uToStillShadow;
uniform mat4 uToMovingShadow;
uniform vec4 uStillTexel;  // in the map, in metres
uniform vec4 uMovingTexel;
uniform vec4 uOcclusionArea; // corner, 1 / size
uniform vec4 uLampCount;
uniform vec4 uLampPlaces[MOST_LAMPS]; // position, 1 / range squared
uniform vec4 uLampColors[MOST_LAMPS];

float sunThrough(sampler2DShadow map, mat4 toMap, vec4 texel, vec3 position, vec3 normal) {
    vec3 place = (toMap * vec4(position + normal * texel.y * 1.6, 1.0)).xyz;
    float outside = saturate(max(abs(place.x), abs(place.y)) * 12.0 - 11.0);
    place = place * 0.5 + 0.5;
    place.z = min(place.z, 1.0);
    vec3 across = vec3(0.75, 0.25, 0.0) * texel.x;
    vec3 along = vec3(-0.25, 0.75, 0.0) * texel.x;
    float lit = texture(map, place + across) + texture(map, place - across) + texture(map, place + along) + texture(map, place - along);
    return max(lit * 0.25, outside);
}

float openness(vec3 position, vec3 normal) {
    vec2 place = (position.xz + normal.xz * 0.12 - uOcclusionArea.xy) * uOcclusionArea.zw;
    vec2 around = texture(uOcclusion, place).rg; // how much is covered, the height of the floor
    float above = position.y - around.g;
    float near = 1.0 - saturate(above * 0.8);
    float covered = max(around.r * near * near, 0.75 * saturate(-above - 0.3));
    vec2 edge = abs(place - 0.5);
    return 1.0 - covered * saturate(25.0 - 50.0 * max(edge.x, edge.y));
}

vec3 shade(vec3 color, float glow, vec3 position, vec3 normal) {
    vec3 view = position - uEye.xyz;
    float distance = length(view);
    view /= distance;
    float facing = saturate(dot(normal, uToSun.xyz));
    float sun = facing * (1.7 - 0.7 * facing) * sunThrough(uStillShadow, uToStillShadow, uStillTexel, position, normal);
    float open = openness(position, normal);
    float toEye = saturate(-dot(normal, view));
    vec3 ambient = mix(uGroundLight.rgb, uSkyLight.rgb, normal.y * 0.4 + 0.6) * (0.8 + 0.08 * normal.x) + uSkyLight.a * toEye;
#ifdef SKINNED
    // Characters are lifted a little and rimmed, so that they stand out from any ground.
    float rim = 1.0 - toEye;
    ambient += 0.06 + (uSkyLight.rgb + 0.25) * rim * rim * rim * 0.55;
    open = 0.4 + 0.6 * open;
#else
    // What moves darkens the shade too, or it would seem to float there.
    float moving = sunThrough(uMovingShadow, uToMovingShadow, uMovingTexel, position, normal);
    ambient *= 1.0 - 0.4 * (1.0 - moving) * saturate(facing * 4.0) * saturate(1.0 - sun * 2.0);
    sun *= moving;
#endif
    vec3 light = ambient * (1.0 - 0.35 * sun) * (0.38 + 0.62 * open) + uSunLight.rgb * sun * (0.5 + 0.4 * open);
    for (int i = 0; i < int(uLampCount.x); i++) {
        vec3 toLamp = uLampPlaces[i].xyz - position;
        float squared = dot(toLamp, toLamp);
        float reach = saturate(1.0 - squared * uLampPlaces[i].w);
        light += uLampColors[i].rgb * (reach * reach * reach * saturate(dot(normal, toLamp) * inversesqrt(squared + 0.01) * 0.8 + 0.2));
    }

    vec3 lit = color * sqrt(mix(light, vec3(1.2), glow));
    vec3 over = max(lit - 0.85, 0.0);
    lit += over / (1.0 + over * 4.0) - over;
    return mix(lit, haze(view), fogAt(distance) * (1.0 - 0.5 * glow));
}
#endif

#if defined(VERTEX) && defined(WHOLE_SCREEN)
out vec2 vPlace;

void main() {
    vPlace = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vPlace * 2.0 - 1.0, 1.0, 1.0);
}
#endif

#if defined(FRAGMENT) && defined(WHOLE_SCREEN)
in vec2 vPlace;
#endif

#if defined(FRAGMENT) && !defined(DEPTH_ONLY)
out vec4 oColor;
#endif

// Goes before every shader. Colours arrive as they look on screen; light is summed on their squares.
// SPARING is set without a graphics card, where every lookup for every pixel counts.
uniform mat4 uToClip;
uniform vec4 uEye;
uniform vec4 uToSun;
uniform vec4 uSunLight;
uniform vec4 uSkyLight; // and a fill from the camera, which keeps shapes in the shade readable
uniform vec4 uGroundLight;
uniform vec4 uHorizon;
uniform vec4 uZenith;
uniform vec4 uFog; // start, 1 / depth

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float fogAt(float depth) { return (depth - uFog.x) * uFog.y; }

vec3 sky(vec3 direction) {
    float low = 1.0 - saturate(direction.y * 1.25);
    return mix(uZenith.rgb, uHorizon.rgb, low * low * low);
}

#ifdef LIT
// All that can be is worked out at the corners; a pixel only looks into the maps.
PASSED vec4 vAmbient; // and how squarely the sun falls
PASSED vec4 vInShadow; // and fog
PASSED vec4 vOnGround; // in the occlusion map, the height in it, and glow
PASSED vec2 vUnderLamps;

#ifdef VERTEX
uniform mat4 uToStillShadow;
uniform vec4 uShadowBias;
uniform vec4 uOcclusionArea[2]; // corner, 1 / size
uniform vec4 uLampArea; // corner, 1 / size

void illuminate(vec3 position, vec3 normal, float glow) {
    float facing = saturate(dot(normal, uToSun.xyz));
    float toEye = saturate(dot(normal, normalize(uEye.xyz - position)));
    vec3 ambient = mix(uGroundLight.rgb, uSkyLight.rgb, normal.y * 0.4 + 0.6) * (0.8 + 0.08 * normal.x);
#ifdef SKINNED
    // Characters keep their own colours under any sky, and are lifted a little and rimmed, so that they stand out from any ground.
    ambient = mix(ambient, vec3(max(ambient.g, ambient.b * 0.7)) * vec3(1.0, 1.05, 0.85), 0.6);
    float rim = 1.0 - toEye;
    ambient += 0.05 + uSkyLight.a * toEye + (uSkyLight.rgb + 0.25) * rim * rim * rim * 0.5;
#else
    ambient += uSkyLight.a * (0.15 + toEye * saturate(1.0 - normal.y));
#endif
#ifdef RIGID
    float shine = 0.6 + 0.55 * toEye * toEye + 0.2 * normal.y; // A ball of fire keeps its facets.
#else
    float shine = 1.3;
#endif
    gl_Position = uToClip * vec4(position, 1.0);
    vAmbient = vec4(mix(ambient, vec3(shine), glow), facing * (1.7 - 0.7 * facing) * (1.0 - glow));
    vInShadow = vec4((uToStillShadow * vec4(position + normal * uShadowBias.x, 1.0)).xyz * 0.5 + 0.5, fogAt(gl_Position.w) * (1.0 - 0.5 * glow));
    vOnGround = vec4(((position + vec3(normal.x, 0.0, normal.z) * 0.12 - uOcclusionArea[0].xyz) * uOcclusionArea[1].xyz).xzy, glow);

    // The lamp map knows no direction; looking it up a step ahead lights the side that faces the lamp.
    vUnderLamps = (position.xz + normal.xz * 1.1 - uLampArea.xy) * uLampArea.zw;
}
#else
uniform sampler2DShadow uStillShadow;
uniform sampler2DShadow uMovingShadow;
uniform sampler2D uOcclusion;
uniform sampler2D uLamps;
uniform vec4 uToMovingShadow[2]; // from the still map: scale and its texel, offset and the still map's texel

float sunThrough(sampler2DShadow map, vec3 place, float texel) {
    vec3 across = vec3(0.6, 0.4, 0.0) * texel;
#if defined(SPARING) && defined(SKINNED)
    return texture(map, place);
#elif defined(SPARING)
    return (texture(map, place + across) + texture(map, place - across)) * 0.5;
#else
    vec3 along = vec3(-0.4, 0.6, 0.0) * texel;
    return (texture(map, place + across) + texture(map, place - across) + texture(map, place + along) + texture(map, place - along)) * 0.25;
#endif
}

float beyond(vec2 place) { return saturate(max(abs(place.x - 0.5), abs(place.y - 0.5)) * 24.0 - 11.0); }

vec3 shade(vec3 color) {
    const float Heights = 32.0;
    float outside = beyond(vInShadow.xy);
    float sun = vAmbient.a * max(sunThrough(uStillShadow, vInShadow.xyz, uToMovingShadow[1].w), outside);
    float unlit = 1.0 - vOnGround.w;
    vec3 lamps = texture(uLamps, vUnderLamps).rgb;
#ifdef SKINNED
    float open = 1.0;
    float nearLamps = 0.7;
#else
    vec2 around = texture(uOcclusion, vOnGround.xy).rg; // how much is covered, the height of the floor
    float above = (vOnGround.z - around.g) * Heights;
    float near = saturate(1.1 - above * 0.8);
    float open = 1.0 - max(around.r * near * near, 0.75 * saturate(-above - 0.4)) * unlit * (1.0 - beyond(vOnGround.xy));
    float nearLamps = 1.4 * saturate(1.4 - above * 0.2) * unlit;

    // What moves darkens the shade too, or it would seem to float there.
    vec3 place = vInShadow.xyz * uToMovingShadow[0].xyz + uToMovingShadow[1].xyz;
#ifdef SPARING
    float moving = max(texture(uMovingShadow, place), beyond(place.xy));
#else
    float moving = max(sunThrough(uMovingShadow, place, uToMovingShadow[0].w), beyond(place.xy));
#endif
    open *= 1.0 - 0.5 * (1.0 - moving) * saturate(vAmbient.a * 4.0) * saturate(1.0 - sun * 2.0);
    sun *= moving;
#endif
    vec3 light = vAmbient.rgb * ((1.0 - 0.35 * sun) * (0.38 + 0.62 * open)) + uSunLight.rgb * (sun * (0.5 + 0.4 * open)) + lamps * lamps * (nearLamps - 0.3 * nearLamps * sun);
    vec3 lit = color * sqrt(light);
    float fog = saturate(vInShadow.w);

    // Too bright a colour keeps its hue.
    return mix(lit / max(max(lit.r, lit.g) * 0.8 + 0.2, 1.0), uHorizon.rgb, fog * (1.5 - 0.5 * fog));
}
#endif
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

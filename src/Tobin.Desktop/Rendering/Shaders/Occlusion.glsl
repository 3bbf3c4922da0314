// From the scenery's heights seen from above: how hemmed in each spot is, and the height of its floor.
#ifdef FRAGMENT
uniform sampler2D uDepth;
uniform vec4 uReach; // in the map (x, y), the metres from its lowest to its highest

const int Samples = 20;

float height(int i) {
    float angle = float(i) * 2.39996;
    return uReach.z - uReach.z * textureLod(uDepth, vPlace + vec2(cos(angle), sin(angle)) * uReach.xy * float(i) / float(Samples), 0.0).r;
}

void main() {
    float heights[Samples];
    float lowest = uReach.z;
    for (int i = 0; i < Samples; i++) {
        heights[i] = height(i);
        lowest = min(lowest, heights[i]);
    }

    float covered = 0.0;
    for (int i = 0; i < Samples; i++) covered += smoothstep(0.15, 0.7, heights[i] - lowest);
    oColor = vec4(min(covered * 1.6 / float(Samples), 0.75), lowest / uReach.z, 0.0, 1.0);
}
#endif

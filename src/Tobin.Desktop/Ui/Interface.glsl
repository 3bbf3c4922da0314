// The interface's triangles, in pixels. PLAIN, BOX, TEXT or PICTURE chooses how they are coloured in.
PASSED vec2 vSheet;
PASSED vec4 vPaint;
flat PASSED vec4 vShape;
flat PASSED float vRing;

#ifdef VERTEX
layout(location = 0) in vec4 aPixelAndSheet;
layout(location = 1) in vec4 aPaint;
layout(location = 2) in vec4 aShape;
layout(location = 3) in float aRing;
uniform vec4 uPixelSize;

void main()
{
    vSheet = aPixelAndSheet.zw;
    vPaint = vec4(aPaint.rgb * aPaint.a, aPaint.a);
    vShape = aShape;
    vRing = aRing;
    gl_Position = vec4(aPixelAndSheet.xy * uPixelSize.xy - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D uSource;

void main()
{
#if defined(BOX)
    vec2 beyond = abs(vSheet) - vShape.xy + vShape.z;
    float gap = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - vShape.z;
    oColor = vPaint * clamp(0.5 - max(gap, -gap - vRing) / vShape.w, 0.0, 1.0);
#elif defined(TEXT)
    oColor = vPaint * clamp((texture(uSource, vSheet).r - vShape.x) * vShape.y + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    oColor = vPaint * texture(uSource, vSheet);
#else
    oColor = vPaint;
#endif
}
#endif

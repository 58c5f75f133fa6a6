// The last pass: a plain copy, or with GRADE the bloom and the vignette, and with SMOOTH softened edges.
#include "cover.glsl"

#ifdef FRAGMENT
#include "color.glsl"
uniform float bloom;
uniform float vignette;

vec3 colorAt(vec2 offset) {
    return texture(source, uv + offset * texel).rgb;
}

// Finds which way an edge runs through this pixel from the brightness at its corners, and blurs along it.
vec3 smoothed() {
    float lowLeft = luminance(colorAt(vec2(-0.5, -0.5))), lowRight = luminance(colorAt(vec2(0.5, -0.5)));
    float topLeft = luminance(colorAt(vec2(-0.5, 0.5))), topRight = luminance(colorAt(vec2(0.5, 0.5)));
    vec2 along = vec2(topLeft + topRight - lowLeft - lowRight, lowLeft + topLeft - lowRight - topRight);
    float isEdge = step(0.05, abs(along.x) + abs(along.y));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -3.0, 3.0) * (0.28 * isEdge);
    return 0.5 * (colorAt(along) + colorAt(-along));
}

void main() {
#ifdef SMOOTH
    pixel = vec4(smoothed(), 1.0);
#else
    pixel = texture(source, uv);
#endif
#ifdef GRADE
    vec3 color = 1.0 - (1.0 - pixel.rgb) * (1.0 - texture(second, uv).rgb * bloom);
    vec2 fromCentre = uv - 0.5;
    color *= mix(vec3(1.0), vec3(0.64, 0.64, 0.72), smoothstep(0.1, 0.56, dot(fromCentre, fromCentre)) * vignette);
    pixel = vec4(color, 1.0);
#endif
}
#endif

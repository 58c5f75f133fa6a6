// The steps of the bloom: PICK what glows, BLUR it along one axis, MERGE a tight halo with a wide haze.
#include "cover.glsl"

#ifdef FRAGMENT
uniform vec2 reach;

vec3 glowAt(vec2 offset) {
    vec4 color = texture(source, uv + offset);
    return color.rgb * color.rgb * color.a;
}

vec4 pair(float away) {
    return texture(source, uv + reach * away) + texture(source, uv - reach * away);
}

void main() {
#if defined(PICK)
    vec2 across = vec2(reach.x, -reach.y);
    pixel = vec4(0.25 * (glowAt(reach) + glowAt(-reach) + glowAt(across) + glowAt(-across)), 1.0);
#elif defined(BLUR)
    // A bell nine texels wide, in five samples that each fall between two.
    pixel = texture(source, uv) * 0.227 + pair(1.385) * 0.316 + pair(3.23) * 0.0703;
#else
    pixel = texture(source, uv) * 0.7 + texture(second, uv) * 1.1;
#endif
}
#endif

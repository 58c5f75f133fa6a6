// Polynomials stand in for the powers of 2.2, which are dear without a graphics card.
const float EXPOSURE = 0.85;

float luminance(vec3 color) {
    return dot(color, vec3(0.3, 0.59, 0.11));
}

float brightest(vec3 color) {
    return max(color.r, max(color.g, color.b));
}

vec3 toLinear(vec3 color) {
    return color * color * (0.75 + 0.25 * color);
}

// From light to the screen, through a filmic curve.
vec3 develop(vec3 light) {
    light *= EXPOSURE;
    vec3 root = sqrt(clamp(light * (2.51 * light + 0.03) / (light * (2.43 * light + 0.59) + 0.14), 0.0, 1.0));
    return root * (1.16 - 0.16 * root);
}

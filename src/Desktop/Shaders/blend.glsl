// The outputs of a see-through surface. The target's alpha may be in use for glow, so opacity goes out on its own.
layout(location = 0, index = 0) out vec4 pixel;
layout(location = 0, index = 1) out vec4 hiding;

void blend(vec4 premultiplied, float glow) {
    pixel = vec4(premultiplied.rgb, mix(glow, premultiplied.a, coverage));
    hiding = vec4(premultiplied.a);
}

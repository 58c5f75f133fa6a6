// Particles, lines and trails. Their colours are already the screen's, and premultiplied.
#include "scene.glsl"
#include "color.glsl"

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
out vec4 color;
out vec2 uv;

void main() {
    color = vertexColor;
    uv = vertexUv;
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
}
#else
#include "blend.glsl"
uniform sampler2D picture;
in vec4 color;
in vec2 uv;

void main() {
    vec4 shown = color * texture(picture, uv);
    // It glows by as much as it gives more light than it hides.
    blend(shown, max(brightest(shown.rgb) - 0.8 * shown.a, 0.0));
}
#endif

// See-through models that show their own colours: UNLIT covers what is behind, ADDITIVE adds to it.
#include "scene.glsl"
#include "color.glsl"

#ifdef VERTEX
#include "instance.glsl"
uniform vec4 materialColor;
out vec4 color;
out vec2 uv;

void main() {
    color = vertexColor * instanceTint * materialColor;
    uv = vertexUv;
    gl_Position = viewProjection * vec4(worldPosition(), 1.0);
}
#else
#include "blend.glsl"
uniform sampler2D picture;
in vec4 color;
in vec2 uv;

void main() {
    vec4 shown = vec4(color.rgb, 1.0) * color.a;
#ifdef PICTURE
    shown *= texture(picture, uv);
#endif
#ifdef ADDITIVE
    blend(vec4(shown.rgb, 0.0), brightest(shown.rgb));
#else
    blend(shown, 0.0);
#endif
}
#endif

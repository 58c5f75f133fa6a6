// See-through models that show their own colours: UNLIT covers what is behind, ADDITIVE adds to it.
#include "scene.glsl"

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
uniform sampler2D picture;
uniform bool hasPicture;
in vec4 color;
in vec2 uv;
out vec4 pixel;

void main() {
    pixel = vec4(color.rgb, 1.0) * color.a;
    if (hasPicture)
        pixel *= texture(picture, uv);
#ifdef ADDITIVE
    pixel.a = 0.0;
#endif
}
#endif

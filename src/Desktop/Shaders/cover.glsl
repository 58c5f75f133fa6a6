// One triangle that covers the whole target, and the inputs that every such pass has.
#ifdef VERTEX
out vec2 uv;

void main() {
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D source;
uniform sampler2D second;
uniform vec2 texel; // of the source
in vec2 uv;
out vec4 pixel;
#endif

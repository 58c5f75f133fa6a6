// A shadow map: nothing but depth.
#ifdef VERTEX
#include "instance.glsl"
uniform mat4 viewProjection;

void main() {
    gl_Position = viewProjection * vec4(worldPosition(), 1.0);
}
#else
void main() {}
#endif

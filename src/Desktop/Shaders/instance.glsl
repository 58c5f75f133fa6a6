// The inputs of a mesh and of each copy of it, as GpuMesh.cs lays them out.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in vec2 vertexGlowAndFinish;
layout(location = 5) in mat3x4 instancePose;
layout(location = 8) in vec4 instanceTint;
layout(location = 9) in vec4 instanceRim;

const float GLOW_UNIT = 64.0;
const float TINTED = 1.0, GLOSSY = 2.0, LACQUERED = 3.0, WINDOW = 4.0, SELF_LIT = 5.0;

vec3 worldPosition() {
    return vec4(vertexPosition, 1.0) * instancePose;
}

// Dividing by the squared scale keeps the normals of a stretched model upright on its faces.
vec3 worldNormal() {
    mat3 pose = mat3(instancePose);
    vec3 squaredScale = pose[0] * pose[0] + pose[1] * pose[1] + pose[2] * pose[2];
    return (vertexNormal / max(squaredScale, 1e-8)) * pose;
}

// The camera and the light, as SceneUniforms.cs fills them in. Light is linear; the fog's colour is the screen's.
layout(std140) uniform Scene {
    mat4 viewProjection;
    mat4 toSunShadow;
    mat4 toSpotShadow;
    vec3 eye;           float wetness;
    vec3 toSun;         float sunShadowStrength;
    vec3 sunLight;      float sunShadowTexel;     // in world units
    vec3 skyLight;      float darkness;
    vec3 bounceLight;   float fogStart;
    vec3 fogColor;      float fogPerUnit;
    vec3 rimLight;      float padding;
    vec3 spotPosition;  float spotRange;
    vec3 spotDirection; float spotEdge;           // the cosine of half its angle
    vec3 spotLight;     float spotShadowStrength;
    vec3 focus;         float coverage;           // 1 where alpha is opacity, 0 where it is glow
};

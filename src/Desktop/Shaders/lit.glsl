// Every lit surface. One of CHARACTER, SOLID, YIELDING, GROUND and DECAL is defined, with any of the
// features PICTURE, SHADOWS, SPOT and WET.
#include "scene.glsl"
#include "color.glsl"

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

PASSED vec3 position;
PASSED vec3 normal;
centroid PASSED vec4 color; // alpha: openness, or a decal's opacity
PASSED vec2 uv;
flat PASSED vec2 glowAndGloss; // a negative gloss takes no light at all
#ifdef CHARACTER
flat PASSED vec3 ownRim;
#endif

#ifdef VERTEX
#include "instance.glsl"
uniform vec4 materialColor;

void main() {
    position = worldPosition();
    normal = worldNormal();
    uv = vertexUv;

    float finish = vertexGlowAndFinish.y;
    float glow = vertexGlowAndFinish.x / GLOW_UNIT;
    vec4 paint = vertexColor * materialColor;
#ifdef DECAL
    paint *= instanceTint;
#else
    paint.rgb *= finish == TINTED || finish == LACQUERED ? instanceTint.rgb : vec3(1.0);
#endif
    if (finish == WINDOW) {
        vec3 glass = mix(vec3(0.2, 0.29, 0.36), vec3(0.42, 0.55, 0.62), clamp(position.y * 0.43 - 0.5, 0.0, 1.0));
        paint.rgb = mix(glass, paint.rgb, darkness);
        glow *= darkness;
    }
    color = vec4(toLinear(paint.rgb), paint.a);
    glowAndGloss = vec2(glow, finish == SELF_LIT ? -1.0 : finish >= GLOSSY ? 0.5 : 0.0);
#ifdef CHARACTER
    ownRim = toLinear(instanceRim.rgb);
#endif
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
#include "lighting.glsl"
uniform sampler2D picture;
uniform sampler2D puddles;
uniform float highlights;
#ifdef DECAL
#include "blend.glsl"
#else
out vec4 pixel;
#endif

const float SHARPER = -0.5;
const float PUDDLE_TILE = 56.0;
const float FOCUS_CLEARING = 4.2;

// Rain darkens the ground and gathers in puddles, apart from where grass and soil drink it.
void soak(inout Surface surface, inout vec3 albedo) {
    vec3 noise = texture(puddles, position.xz / PUDDLE_TILE).rgb;
    float sealed = clamp(3.4 * albedo.b / (albedo.g + 1e-3) - 1.5, 0.0, 1.0);
    float puddle = smoothstep(0.0, 0.04, noise.r - 1.0 + 0.37 * wetness) * sealed;
    albedo *= 1.0 - 0.12 * wetness - 0.45 * puddle;
    surface.gloss = mix(0.2 * wetness * sealed, 2.2, puddle);
    surface.sharpness = mix(22.0, 60.0, puddle);
    surface.normal.xz += (noise.gb - 0.5) * mix(0.22 * wetness, 0.05, puddle);
    surface.normal = normalize(surface.normal);
}

// Whether this pixel falls in the dithered hole that opens round the line from the eye to the focus.
bool hidesFocus() {
    vec3 sight = focus - eye;
    float along = dot(position - eye, sight) / dot(sight, sight);
    float aside = length((position - eye) / along - sight) / FOCUS_CLEARING;
    float inFront = clamp((1.0 - along) * 24.0 - 1.0, 0.0, 1.0);
    float aboveKnees = clamp(position.y - focus.y + 0.6, 0.0, 1.0);
    // Evenly scattered, without the rows of an ordered dither, which edge smoothing would take for edges.
    float threshold = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403)));
    return (1.0 - smoothstep(0.6, 1.0, aside)) * inFront * aboveKnees > threshold;
}

void main() {
    vec3 albedo = color.rgb;
    float opacity = color.a;
#ifdef PICTURE
    vec4 texel = texture(picture, uv, SHARPER);
#ifdef DECAL
    texel.rgb /= max(texel.a, 1e-3);
    opacity *= texel.a;
#endif
    albedo *= toLinear(texel.rgb);
#endif
#ifdef YIELDING
    if (hidesFocus())
        discard;
#endif

    vec3 toEye = eye - position;
    float away = length(toEye);
    toEye /= away;

    Surface surface = Surface(position, normalize(normal), vec3(0.0), color.a, max(glowAndGloss.y, 0.0) * highlights, 40.0);
#ifdef DECAL
    surface.openness = 1.0;
#endif
#ifdef WET
    soak(surface, albedo);
#endif
    surface.mirrored = reflect(-toEye, surface.normal);

    Lighting lighting = daylight(surface);
    addLamps(surface, lighting);
#ifdef SPOT
    addSpot(surface, lighting);
#endif
#ifdef CHARACTER
    float edge = 1.0 - max(dot(surface.normal, toEye), 0.0);
    lighting.diffuse += rimLight * ((edge * edge + 0.25) * surface.openness);
    lighting.shine += ownRim * (1.6 * edge * edge + 0.12);
#endif

    vec3 light = albedo * lighting.diffuse + lighting.shine;
    light = mix(vec3(luminance(light)), light, 0.92) * step(-0.5, glowAndGloss.y) + albedo * glowAndGloss.x;
    float fog = clamp((away - fogStart) * fogPerUnit, 0.0, 1.0);
    vec3 shown = mix(develop(light), fogColor, fog);
#ifdef DECAL
    blend(vec4(shown, 1.0) * opacity, 0.0);
#else
    float glow = (brightest(light) - 1.0) * 0.35 + glowAndGloss.x * 0.2;
    pixel = vec4(shown, max(glow * (1.0 - fog), coverage));
#endif
}
#endif

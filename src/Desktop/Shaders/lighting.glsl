// The light that reaches a point, source by source.
uniform sampler2DShadow sunShadow;
uniform sampler2DShadow spotShadow;

// The lamps that reach this draw. Each has its place, with 1 / range squared, and then its light.
uniform vec4 lamps[2 * 32];
uniform int lampCount;

struct Surface {
    vec3 position;
    vec3 normal;
    vec3 mirrored;   // the line of sight, reflected
    float openness;
    float gloss;
    float sharpness; // of the highlights
};

// Diffuse light is multiplied by the surface's colour; shine lies on top of it.
struct Lighting {
    vec3 diffuse;
    vec3 shine;
};

// Each sample is itself a blend of four texels.
float softShadow(sampler2DShadow map, vec3 place, float spread) {
    return (texture(map, place + vec3(0.97, 0.26, 0.0) * spread)
        + texture(map, place + vec3(-0.71, 0.71, 0.0) * spread)
        + texture(map, place + vec3(-0.26, -0.97, 0.0) * spread)) / 3.0;
}

float sunReaching(Surface surface) {
    vec3 place = (toSunShadow * vec4(surface.position + surface.normal * (1.5 * sunShadowTexel), 1.0)).xyz;
    vec2 fromCentre = abs(place.xy - 0.5);
    float withinMap = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 50.0, 0.0, 1.0);
    return 1.0 - (1.0 - softShadow(sunShadow, place, 0.75 / 2048.0)) * sunShadowStrength * withinMap;
}

Lighting daylight(Surface surface) {
    float facing = max(dot(surface.normal, toSun), 0.0);
    float reaching = 1.0;
#ifdef SHADOWS
    reaching = sunReaching(surface);
#endif

    vec3 ambient = mix(bounceLight, skyLight, surface.normal.y * 0.5 + 0.5) * (surface.openness * surface.openness);
    vec3 direct = sunLight * (facing * reaching * (0.6 + 0.4 * surface.openness));
    float glint = max(dot(surface.mirrored, toSun), 0.0);
    glint *= glint * glint;
    glint *= glint;
    vec3 shine = skyLight * ((0.03 + 0.06 * max(surface.mirrored.y, 0.0)) * surface.openness * (0.4 + 0.9 * reaching))
        + sunLight * (0.3 * glint * glint * reaching);
    return Lighting(ambient + direct, shine * surface.gloss);
}

void addLamps(Surface surface, inout Lighting lighting) {
    float open = 0.4 + 0.6 * surface.openness;
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = lamps[2 * i].xyz - surface.position;
        float squared = dot(toLamp, toLamp);
        float fade = 1.0 - squared * lamps[2 * i].w;
        if (fade > 0.0) {
            toLamp *= inversesqrt(squared + 1e-4);
            vec3 light = lamps[2 * i + 1].rgb * (fade * fade / (1.0 + 0.5 * squared));
            float glint = max(dot(surface.mirrored, toLamp), 0.0);
            glint *= glint * glint / (surface.sharpness * (1.0 - glint) + glint);
            lighting.diffuse += light * (max(dot(surface.normal, toLamp) * 0.85 + 0.15, 0.0) * open);
            lighting.shine += light * (0.3 * surface.gloss * glint);
        }
    }
}

void addSpot(Surface surface, inout Lighting lighting) {
    vec3 fromSpot = surface.position - spotPosition;
    float away = length(fromSpot);
    float inward = (dot(fromSpot, spotDirection) / away - spotEdge) / (1.0 - spotEdge);
    if (inward > 0.0 && away < spotRange) {
        float cone = smoothstep(0.0, 0.4, inward) * 0.65 + smoothstep(0.55, 0.9, inward) * 0.5;
        float strength = cone * (1.0 - smoothstep(0.4 * spotRange, spotRange, away)) / (1.0 + 0.01 * away * away);
#ifdef SHADOWS
        vec4 place = toSpotShadow * vec4(surface.position + surface.normal * 0.07, 1.0);
        float reaching = softShadow(spotShadow, place.xyz / max(place.w, 0.01), 0.7 / 512.0);
        strength *= mix(1.0, reaching, 0.9 * spotShadowStrength);
#endif
#if defined(GROUND) || defined(DECAL)
        // A beam held at hip height only grazes the ground, yet its pool is what the player steers by.
        strength *= 0.4 + 0.6 * surface.openness;
#else
        strength *= 0.55 * max(0.2 - 0.8 * dot(surface.normal, fromSpot) / away, 0.0);
#endif
        lighting.diffuse += spotLight * strength;
    }
}

in vec3 place;
in vec4 albedo;
in vec2 picturePoint;
out vec4 result;

uniform vec3 emission;
uniform float additive;

#ifdef LIT
in vec3 facing;
in vec3 shadowPoint;

uniform float gloss;
uniform vec4 pictureShape;
uniform vec2 detailOffset;
uniform vec2 shadowShape;
uniform sampler2D shadowMap;
// Scale and offset from the ground plan to each map.
uniform vec4 toHeightMap;
uniform vec4 toOverlay;
uniform sampler2D heightMap;
uniform sampler2D overlay;
// The overlay's light (caustics), then how much it multiplies the ambient light (a light map).
uniform vec4 overlayShape;
// Three for each: place and 1 / range squared; light and the cone's offset; the cone's axis over its softness.
uniform vec4 lamps[36];
uniform float lampCount;

float sunReach() {
    vec2 point = clamp(shadowPoint.xy, 0.0, SHADOW_SIDE - 1.001);
    ivec2 texel = ivec2(point);
    vec4 depths = vec4(
        texelFetch(shadowMap, texel, 0).r,
        texelFetch(shadowMap, texel + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, texel + ivec2(0, 1), 0).r,
        texelFetch(shadowMap, texel + ivec2(1, 1), 0).r);
    vec4 dark = step(depths, vec4(min(shadowPoint.z, 0.999)));
    vec2 within = fract(point);
    vec2 rows = mix(dark.xz, dark.yw, within.x);
    vec2 fromCentre = abs(point * (2.0 / SHADOW_SIDE) - 1.0);
    float inside = saturate(10.0 - 10.0 * max(fromCentre.x, fromCentre.y));
    return 1.0 - mix(rows.x, rows.y, within.y) * inside * shadowShape.x;
}

// How far the blurred heights of the things around rise above this point: 0 in the open, near 1 in a corner.
float enclosure() {
#ifdef OCCLUDED
    vec2 point = (place.xz + facing.xz * 0.2) * toHeightMap.xy + toHeightMap.zw;
    float above = max(texture(heightMap, point).r - place.y - 0.04, 0.0) * shadowShape.x;
    return above / (above + 0.7);
#else
    return 0.0;
#endif
}

vec3 lamp(int index) {
    vec4 source = lamps[index * 3];
    vec4 light = lamps[index * 3 + 1];
    vec3 way = source.xyz - place;
    float squared = dot(way, way) + 0.01;
    way *= inversesqrt(squared);
    float spent = squared * source.w;
    float left = saturate(1.0 - spent);
    float cone = saturate(light.w - dot(way, lamps[index * 3 + 2].xyz));
    return light.rgb * (left * left * cone * saturate(dot(facing, way) * 0.85 + 0.15) / (1.0 + 6.0 * spent));
}

// Spelt out because a loop over uniforms is many times slower on a software renderer.
vec3 lamplight() {
    vec3 light = vec3(0.0);
    if (lampCount > 0.0) {
        light = lamp(0) + lamp(1);
        if (lampCount > 2.0)
            light += lamp(2) + lamp(3) + lamp(4);
        if (lampCount > 5.0)
            light += lamp(5) + lamp(6) + lamp(7);
        if (lampCount > 8.0)
            light += lamp(8) + lamp(9) + lamp(10) + lamp(11);
        light /= 1.0 + 0.3 * max(light.r, max(light.g, light.b));
    }
    return light;
}

vec3 lightOn(vec3 normal, float sun) {
    float enclosed = enclosure();
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.0 - 0.62 * enclosed);
    // Walls turned from the sun would otherwise all be one flat tone.
    ambient *= 1.0 + 0.16 * (normal.x * toSun.z - normal.z * toSun.x) + 0.12 * dot(normal, toSun);
#ifdef OVERLAID
    vec3 laid = texture(overlay, place.xz * toOverlay.xy + toOverlay.zw).rgb;
    ambient = ambient * mix(vec3(1.0), laid * laid, overlayShape.w) + laid * overlayShape.rgb;
#endif
    return ambient + sunlight * (saturate(dot(normal, toSun)) * sun * (1.0 - 0.4 * enclosed)) + lamplight();
}

vec4 shade(vec4 colour, vec3 view) {
    float sun = sunReach();
#ifdef WATER
    vec2 drift = place.xz * 0.045 + pictureShape.zw;
    vec2 slope = texture(picture, drift + clock * vec2(0.011, 0.007)).rg
        + texture(picture, drift.yx * 2.7 + detailOffset - clock * vec2(0.013, 0.021)).rg - 1.0;
    vec3 normal = normalize(vec3(slope.x, facing.y * 2.2, slope.y));
    float shine = 1.0;
#else
    vec3 normal = facing;
    float shine = gloss;
#endif
    colour.rgb *= sqrt(lightOn(normal, sun));
    if (shine > 0.0) {
        vec3 mirrored = reflect(view, normal);
        float glancing = 1.0 - abs(dot(view, normal));
        glancing *= glancing;
        float mirror = shine * (0.1 + 0.62 * glancing * glancing);
        vec3 glint = sunlight * (lobe(dot(mirrored, toSun), 4.0 + 60.0 * shine * shine) * shine * sun * 0.7);
        colour.rgb = mix(colour.rgb, skyGradient(abs(mirrored.y)), mirror) + glint;
        colour.a += (1.0 - colour.a) * mirror;
    }
    return colour;
}
#endif

void main() {
    vec4 colour = albedo;
#ifdef TEXTURED
    colour *= texture(picture, picturePoint);
#endif
#ifdef CUTOUT
    if (colour.a < 0.5)
        discard;
#endif
#ifndef SHADOW
    vec3 away = place - eye;
    float nearness = inversesqrt(dot(away, away));
#ifdef LIT
    colour = shade(colour, away * nearness);
#endif
    colour.rgb = mix(colour.rgb + emission, fogColour * (1.0 - additive), fogAt(1.0 / nearness));
#ifdef BLENDED
    result = vec4(colour.rgb * colour.a, colour.a * (1.0 - additive));
#else
    result = vec4(colour.rgb, 1.0);
#endif
#endif
}

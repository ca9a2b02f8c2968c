in vec3 place;
in vec4 albedo;
in vec2 picturePoint;
out vec4 result;

uniform vec3 emission;
uniform float additive;

#ifdef LIT
in vec3 facing;
in vec3 shadowPoint;
in vec4 light;

uniform float gloss;
uniform vec4 pictureShape;
uniform vec2 detailOffset;
uniform vec2 shadowShape;
uniform sampler2DShadow shadowMap;
// Scale and offset from the ground plan to each map.
uniform vec4 toHeightMap;
uniform vec4 toOverlay;
uniform sampler2D heightMap;
uniform sampler2D overlay;
// The overlay's light (caustics), then how much it multiplies the ambient light (a light map).
uniform vec4 overlayShape;
// Three for each point light: see PointLight.cs.
uniform vec4 pointLights[MOST_POINT_LIGHTS * 3];

float sunReach() {
    vec2 point = clamp(shadowPoint.xy, 0.0, SHADOW_SIDE - 1.001);
    // The map compares its texels with the depth itself, and at high quality blends the four round the point.
    float shade = textureLod(shadowMap, vec3((point + 0.5) * (1.0 / SHADOW_SIDE), min(shadowPoint.z, 0.999)), 0.0);
    vec2 fromCentre = abs(point * (2.0 / SHADOW_SIDE) - 1.0);
    float inside = saturate(10.0 - 10.0 * max(fromCentre.x, fromCentre.y));
    return 1.0 - shade * inside * shadowShape.x;
}

// How far the blurred heights of the things around rise above this point: 0 in the open, near 1 in a corner.
float enclosure() {
#ifdef HIGH_QUALITY
    vec2 point = (place.xz + facing.xz * 0.2) * toHeightMap.xy + toHeightMap.zw;
    float above = max(texture(heightMap, point).r - place.y - 0.04, 0.0) * shadowShape.x;
    return above / (above + 0.9);
#else
    return 0.0;
#endif
}

vec3 pointLight(int index) {
    vec4 source = pointLights[index * 3];
    vec4 given = pointLights[index * 3 + 1];
    vec3 way = source.xyz - place;
    float squared = dot(way, way) + 0.01;
    way *= inversesqrt(squared);
    float left = max(1.0 - squared * source.w, 0.0);
    left *= left;
    float cone = saturate(given.w - dot(way, pointLights[index * 3 + 2].xyz));
    return given.rgb * (left * left * cone * max(dot(facing, way) * 0.85 + 0.15, 0.0));
}

vec3 allLight(float sun) {
    float enclosed = enclosure();
    vec3 sum = light.rgb * (1.0 - 0.78 * enclosed);
#ifdef OVERLAID
    // Caustics fall aslant, or they would run down walls in stripes.
    vec2 plan = place.xz + place.y * 0.8 * (1.0 - overlayShape.w);
    vec3 laid = texture(overlay, plan * toOverlay.xy + toOverlay.zw).rgb;
    sum = sum * mix(vec3(1.0), laid * laid, overlayShape.w) + laid * overlayShape.rgb;
#endif
#if defined POINTLIGHT
    sum += tamed(pointLight(0));
#elif defined POINTLIGHTS && MOST_POINT_LIGHTS == 2
    sum += tamed(pointLight(0) + pointLight(1));
#elif defined POINTLIGHTS
    sum += tamed(pointLight(0) + pointLight(1) + pointLight(2) + pointLight(3));
#endif
    return sum + sunlight * (light.w * sun * (1.0 - 0.75 * enclosed));
}

vec4 mirrorSky(vec4 colour, vec3 view, vec3 normal, float shine, float sun) {
    vec3 mirrored = reflect(view, normal);
    float glancing = 1.0 - abs(dot(view, normal));
    glancing *= glancing;
    float mirror = shine * shine * 0.1 + shine * 0.55 * glancing * glancing;
    vec3 glint = sunlight * (lobe(dot(mirrored, toSun), 4.0 + 60.0 * shine * shine) * shine * sun * 0.6);
    return vec4(mix(colour.rgb, skyGradient(abs(mirrored.y)), mirror) + glint, mix(colour.a, 1.0, mirror));
}

vec4 lit(vec4 colour, vec3 view) {
    float sun = sunReach();
    colour.rgb *= sqrt(max(allLight(sun), 0.0));
#if defined WATER
    vec2 drift = place.xz * 0.06 + pictureShape.zw;
    vec2 slope = texture(picture, drift + clock * vec2(0.011, 0.007)).rg
        + texture(picture, drift.yx * 2.7 + detailOffset - clock * vec2(0.013, 0.021)).rg - 1.0;
    colour = mirrorSky(colour, view, normalize(vec3(slope.x, facing.y * 4.5, slope.y)), 1.0, sun);
#elif defined GLOSSY
    colour = mirrorSky(colour, view, facing, gloss, sun);
#endif
    return colour;
}
#endif

void main() {
    vec4 colour = albedo;
#ifdef TEXTURED
    colour *= texture(picture, picturePoint, -0.6);
#endif
#ifdef CUTOUT
    if (colour.a < 0.5)
        discard;
#endif
#ifndef SHADOW
    vec3 away = place - eye;
    float range = length(away);
#ifdef LIT
    colour = lit(colour, away / range);
#endif
    colour.rgb = mix(colour.rgb + emission, fogColour * (1.0 - additive), fogAt(range));
#ifdef BLENDED
    result = vec4(colour.rgb * colour.a, colour.a * (1.0 - additive));
#else
    result = vec4(colour.rgb, 1.0);
#endif
#endif
}

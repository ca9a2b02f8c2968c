in vec2 point;
out vec4 result;

uniform vec2 pixel;

vec3 at(vec2 offset) { return textureLod(picture, point + offset * pixel, 0.0).rgb; }

#ifndef LOW_QUALITY
// Of the texel this far from the pixel's own: eight of these cost the driver less than four filtered looks.
float brightness(ivec2 centre, ivec2 last, int x, int y) {
    return dot(texelFetch(picture, clamp(centre + ivec2(x, y), ivec2(0), last), 0).rgb, vec3(0.35, 0.45, 0.2));
}
#endif

// Blurs along an edge and never across it; faint edges, such as those of textures, are left sharp.
void main() {
#ifdef LOW_QUALITY
    result = textureLod(picture, point, 0.0);
#else
    ivec2 centre = ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(picture, 0) - 1;
    float left = brightness(centre, last, -1, 0);
    float right = brightness(centre, last, 1, 0);
    float below = brightness(centre, last, 0, -1);
    float above = brightness(centre, last, 0, 1);
    // A corner's brightness is the mean of the four texels round it, in which the pixel's own cancels.
    float rising = (brightness(centre, last, 1, 1) + right + above - brightness(centre, last, -1, -1) - left - below) * 0.25;
    float falling = (brightness(centre, last, 1, -1) + right + below - brightness(centre, last, -1, 1) - left - above) * 0.25;
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    float longer = max(size.x, size.y) + 0.0001;
    float reach = mix(1.3, 0.5, min(size.x, size.y) / longer) * saturate(longer * 9.0 - 0.35);
    along *= reach / longer;
    vec3 colour = (at(along) + at(-along)) * 0.5;

    vec2 fromCentre = point - 0.5;
    result = vec4(colour * (1.0 - 0.3 * dot(fromCentre, fromCentre)), 1.0);
#endif
}

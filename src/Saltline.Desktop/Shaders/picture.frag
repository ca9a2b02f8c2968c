in vec2 point;
out vec4 result;

uniform vec2 pixel;

vec3 at(vec2 offset) { return textureLod(picture, point + offset * pixel, 0.0).rgb; }

float brightness(float x, float y) { return dot(at(vec2(x, y)), vec3(0.35, 0.45, 0.2)); }

// Blurs along an edge and never across it; faint edges, such as those of textures, are left sharp.
void main() {
#ifdef LOW_QUALITY
    result = textureLod(picture, point, 0.0);
#else
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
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

in vec3 ray;
out vec4 result;

uniform vec3 cloudColour;
// Cloud cover, the stars' brightness, and how high the fog reaches.
uniform vec3 skyShape;

float star(vec3 view) {
    vec2 point = view.xz / (1.0 + abs(view.y)) * 130.0;
    vec3 hash = fract(floor(point).xyx * vec3(0.1031, 0.1130, 0.0973));
    hash += dot(hash, hash.yzx + 33.33);
    hash = fract((hash.xxy + hash.yzz) * hash.zyx);
    float spot = saturate(1.0 - length(fract(point) - 0.2 - 0.6 * hash.xy) * 6.0);
    return spot * saturate(hash.z * 10.0 - 9.0) * 1.6;
}

void main() {
    vec3 view = normalize(ray);
    float sunward = dot(view, toSun);
    vec3 sunColour = sunlight / max(0.3, max(sunlight.r, sunlight.b));
    vec3 glow = sunColour * (0.22 * lobe(sunward, 5.0) + 0.32 * lobe(sunward, 130.0));
    vec3 colour = skyGradient(view.y) + glow + sqrt(sunColour) * saturate((sunward - 0.9995) * 9000.0);
#ifdef STARS
    colour += star(view) * skyShape.y;
#endif

    vec2 ceiling = view.xz / (abs(view.y) + 0.2) * 0.24 + clock * vec2(0.0012, 0.0005);
    float density = textureLod(picture, ceiling, 0.0).b - mix(0.78, 0.25, skyShape.x);
#ifdef HIGH_QUALITY
    density += (textureLod(picture, ceiling.yx * 5.3, 0.0).b - 0.5) * 0.16;
#endif
    vec3 cloud = mix(cloudColour, mix(cloudColour, zenith, 0.4) * 0.9, saturate(density * 4.0 - 0.35)) + glow * 0.5;
    colour = mix(colour, cloud, smoothstep(0.0, 0.1, density) * saturate(view.y * 6.0) * 0.92);

    float haze = 1.0 - saturate(view.y / skyShape.z);
    result = vec4(mix(colour, fogColour, haze * haze), 1.0);
}

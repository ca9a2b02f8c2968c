// Colours are display values. Light is added up squared, which is close to linear and costs one square root.

uniform mat4 viewProjection;
uniform vec3 eye;
uniform float clock;
uniform vec3 toSun;
uniform vec3 sunlight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 zenith;
uniform vec3 horizon;
uniform vec3 fogColour;
// The slope and offset of how clear the air is; then 1 to bend that line into an exponential's curve.
uniform vec3 fogShape;
uniform sampler2D picture;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float fogAt(float range) {
    float clear = saturate(range * fogShape.x + fogShape.y);
    float squared = clear * clear;
    return 1.0 - mix(clear, squared * squared, fogShape.z);
}

// Keeps the light of a heap of point lights from burning out to white.
vec3 tamed(vec3 light) { return light / (1.0 + 0.3 * max(light.r, max(light.g, light.b))); }

vec3 skyGradient(float height) {
    float low = 1.0 - saturate(height);
    return mix(zenith, horizon, low * low * low);
}

// Falls from 1 like the power of a cosine, at a fraction of the cost.
float lobe(float cosine, float tightness) {
    float fall = 1.0 / (1.0 + max(1.0 - cosine, 0.0) * tightness);
    return fall * fall;
}

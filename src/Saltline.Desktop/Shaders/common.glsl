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
// Linear fog's slope and offset, then exponential fog's density.
uniform vec3 fogShape;
uniform sampler2D picture;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float fogAt(float range) {
    float thick = 1.0 + fogShape.z * range * 0.25;
    thick *= thick;
    return 1.0 - saturate(range * fogShape.x + fogShape.y) / (thick * thick);
}

vec3 skyGradient(float height) {
    float low = 1.0 - saturate(height);
    return mix(zenith, horizon, low * low * low);
}

// Falls from 1 like the power of a cosine, at a fraction of the cost.
float lobe(float cosine, float tightness) {
    float fall = 1.0 / (1.0 + max(1.0 - cosine, 0.0) * tightness);
    return fall * fall;
}

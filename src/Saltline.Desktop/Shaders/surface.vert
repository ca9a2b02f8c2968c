layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec3 bakedLight;

uniform mat4 model;
// For a batch, 1, and the first three columns of each part's pose; its vertices hold their part where others hold
// baked light. One program serves both, since a program takes the driver a megabyte and its vertices are few.
uniform float batched;
uniform vec4 parts[MOST_PARTS * 3];
uniform vec3 normalScale;
uniform vec4 paint;
// The texture's scale, then its offset.
uniform vec4 pictureShape;
uniform float twoSided;
// A shift on the screen, for outlines.
uniform vec2 nudge;
uniform mat4 toShadowMap;
// How dark shadows are, and the size of one of their texels in metres.
uniform vec2 shadowShape;
// The static point lights round a moving thing, whose vertices hold no baked light.
uniform vec3 nearLight;
uniform vec3 toNearLight;

out vec3 place;
out vec4 albedo;
out vec2 picturePoint;
#ifdef LIT
out vec3 facing;
out vec3 shadowPoint;
// The light that casts no shadow, and how squarely the sun strikes.
out vec4 light;
#endif

void main() {
    int part = int(bakedLight.x * batched) * 3;
    mat4 pose = batched > 0.5 ? mat4(parts[part], parts[part + 1], parts[part + 2], vec4(0.0, 0.0, 0.0, 1.0)) : model;
    vec3 baked = bakedLight * (1.0 - batched);
    vec4 world = vec4(position, 1.0) * pose;
    gl_Position = world * viewProjection;
    gl_Position.xy += nudge * gl_Position.w;
    place = world.xyz;
    albedo = colour * paint;
    picturePoint = uv * pictureShape.xy + pictureShape.zw;
#ifdef LIT
    facing = normalize((normal * normalScale) * mat3(pose));
    if (twoSided * dot(facing, eye - place) < 0.0)
        facing = -facing;

    float sunward = dot(facing, toSun);
    vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5);
    // Walls turned from the sun would otherwise all be one flat tone.
    ambient *= 1.0 + 0.16 * (facing.x * toSun.z - facing.z * toSun.x) + 0.1 * sunward;
    light = vec4(ambient + tamed(baked + nearLight * saturate(dot(facing, toNearLight) * 0.6 + 0.35)), max(sunward, 0.0));

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    shadowPoint = (vec4(place + (facing * 1.5 + toSun * 0.6) * shadowShape.y, 1.0) * toShadowMap).xyz;
#endif
}

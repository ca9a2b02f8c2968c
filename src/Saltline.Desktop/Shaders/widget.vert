layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;

out vec4 tint;
out vec2 picturePoint;

void main() {
    gl_Position = vec4(position, 1.0) * viewProjection;
    tint = colour;
    picturePoint = uv;
}

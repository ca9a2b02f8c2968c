layout(location = 0) in vec3 position;

// The camera's right and up, each scaled to the edge of the picture, and its forward.
uniform mat4 viewAxes;

out vec3 ray;

void main() {
    ray = (vec4(position.xy, 1.0, 0.0) * viewAxes).xyz;
    gl_Position = vec4(position.xy, 0.9999999, 1.0);
}

in vec4 tint;
in vec2 picturePoint;
out vec4 result;

void main() {
    vec4 colour = tint * texture(picture, picturePoint);
    result = vec4(colour.rgb * colour.a, colour.a);
}

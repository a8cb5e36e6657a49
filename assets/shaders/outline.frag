out vec4 oColor;

void main() {
    oColor = vec4(0.141, 0.11, 0.2, 1.0);
}

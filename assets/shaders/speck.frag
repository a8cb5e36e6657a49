uniform sampler2D uSprite;

in vec2 vCorner;
flat in vec4 vColor;
out vec4 oColor;

void main() {
    oColor = texture(uSprite, vCorner) * vColor;
}

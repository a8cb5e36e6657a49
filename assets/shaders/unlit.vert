uniform float uSheer;

out vec4 vColor;

void main() {
    float alpha = mix(1.0, aColor.a * uTint.a, uSheer);
    vColor = vec4((albedo() + uEmission) * alpha, alpha);
    gl_Position = uViewProjection * vec4(vec4(aPosition, 1.0) * carrier(), 1.0);
}

uniform float uWidth;

// Sinking the hull away from the eye keeps lines off shallow details, and leaves the silhouette as it is.
const float Sink = 0.6;

void main() {
    vec3 position = vec4(aPosition + aNormal.xyz * uWidth, 1.0) * carrier();
    position += normalize(position - uEye) * uWidth * Sink;
    gl_Position = uViewProjection * vec4(position, 1.0);
}

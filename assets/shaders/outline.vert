uniform float uWidth;

// Sinking the hull away from the eye keeps lines off shallow details, and leaves the silhouette as it is.
const float Sink = 0.6;

// Where the ground would bury the line round a model's feet, it comes nearer instead, by up to this many widths.
const float Lift = 3.0;
const float AboveGround = 0.02;

void main() {
    vec3 position = vec4(aPosition + aNormal.xyz * uWidth, 1.0) * carrier();
    vec3 away = normalize(position - uEye);
    float toGround = (position.y - AboveGround) / max(-away.y, 0.3);
    position += away * clamp(toGround, -Lift * uWidth, Sink * uWidth);
    gl_Position = uViewProjection * vec4(position, 1.0);
}

uniform vec3 uToSun;

out vec4 vLit;  // the colour that takes light, and how squarely the sun strikes
out vec4 vSelf; // the colour that needs none, and how near the edge is

void main() {
    mat3x4 joint = carrier();
    vec3 position = vec4(aPosition, 1.0) * joint;
    vec3 normal = vec4(aNormal.xyz, 0.0) * joint;
    normal *= inversesqrt(dot(normal, normal) + 1e-12);

    vec3 color = albedo();
    float edge = 1.0 - dot(normal, normalize(uEye - position));
    vLit = vec4(color * (1.0 - aTraits.y), dot(normal, uToSun));
    vSelf = vec4(color * aTraits.y + uEmission, edge + 0.12 * normal.y);
    gl_Position = uViewProjection * vec4(position, 1.0);
}

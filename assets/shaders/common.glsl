// Put before every vertex shader that draws a mesh.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aTraits; // team, glow, joint / 255

uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform vec4 uTint;
uniform vec3 uTeam;
uniform vec3 uEmission;

// From the mesh's space to the world, for each joint.
uniform mat3x4 uJoints[JOINTS];

mat3x4 carrier() {
#if JOINTS > 1
    return uJoints[int(aTraits.z * 255.0 + 0.5)];
#else
    return uJoints[0];
#endif
}

vec3 albedo() {
    return aColor.rgb * mix(vec3(1.0), uTeam, aTraits.x) * uTint.rgb;
}

uniform vec3 uSun;
uniform vec3 uShade;
uniform vec3 uRim;

in vec4 vLit;
in vec4 vSelf;
out vec4 oColor;

// A step with a slope, so that the border between two bands is not jagged.
float band(float value, float from) {
    return clamp((value - from) * 14.0, 0.0, 1.0);
}

void main() {
    float light = 0.6 * band(vLit.a, 0.02) + 0.4 * band(vLit.a, 0.52);
    oColor = vec4(vLit.rgb * mix(uShade, uSun, light) + vSelf.rgb + uRim * band(vSelf.a, 0.68), 1.0);
}

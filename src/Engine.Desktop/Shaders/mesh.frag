#version 330
in vec3 facing;
in vec4 surface;
// How much of the shading applies, how much of the gloss, and the opacity.
flat in vec3 finish;

uniform vec4 ambient;

out vec4 pixel;

// The lights are fixed to the camera, so a model looks the same wherever it stands.
const vec3 Sun = normalize(vec3(-0.50, 0.62, -0.60));
const vec3 Glint = normalize(Sun + vec3(0.0, 0.0, -1.0));
const vec3 RimLight = vec3(1.0, 0.95, 0.88);

float ramp(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

void main()
{
    vec3 normal = normalize(facing);
    float sunlight = dot(normal, Sun);
    float bands = 0.58 * ramp(0.02, 0.14, sunlight) + 0.32 * ramp(0.42, 0.54, sunlight) + 0.13 * ramp(0.3, 1.0, sunlight);
    vec3 color = surface.rgb * mix(ambient.rgb, vec3(1.0), bands);

    float rim = ramp(0.58, 0.86, 1.0 + normal.z) * ramp(-0.2, 0.6, normal.x * 0.8 + normal.y * 0.6);
    color += (surface.rgb * 0.22 + 0.12) * RimLight * rim;

    float glint = dot(normal, Glint);
    float highlight = 0.75 * ramp(0.972, 0.982, glint) + 0.16 * ramp(0.82, 1.0, glint);
    color = mix(min(color, 1.0), vec3(1.0), highlight * surface.a * finish.y);

    pixel = vec4(mix(surface.rgb, color, finish.x), 1.0) * finish.z;
}

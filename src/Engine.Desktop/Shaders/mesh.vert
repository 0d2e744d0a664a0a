#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 outward;
layout(location = 3) in vec4 colorAndGloss;

uniform mat4 toView;
uniform mat4 normalToView;
uniform mat4 projection;
uniform mat4 recolor;
uniform float swell;

out vec3 facing;
out vec4 surface;

void main()
{
    vec4 seen = vec4(position, 1.0) * toView;
    seen.xyz += normalize(outward * mat3(normalToView)) * swell;
    gl_Position = seen * projection;
    facing = normal * mat3(normalToView);
    surface = vec4((vec4(colorAndGloss.rgb, 1.0) * recolor).rgb, colorAndGloss.a);
}

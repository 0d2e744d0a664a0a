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
// Handed on as an output: software GL copies its whole state whenever a uniform of the fragment shader changes.
uniform vec4 meshFinish;

out vec3 facing;
out vec4 surface;
flat out vec3 finish;

void main()
{
    vec4 seen = vec4(position, 1.0) * toView;
    seen.xyz += normalize(outward * mat3(normalToView)) * swell;
    gl_Position = seen * projection;
    finish = meshFinish.xyz;
    facing = normal * mat3(normalToView);
    surface = vec4((vec4(colorAndGloss.rgb, 1.0) * recolor).rgb, colorAndGloss.a);
}

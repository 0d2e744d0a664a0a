#version 330
in vec2 place;
// How hard the depths are pushed back, and the depth of a point at infinity.
in vec2 extra;
// White, but read like the other inputs: see quad.vert.
in vec4 tint;

uniform sampler2D colors;
uniform sampler2D depths;

out vec4 pixel;

void main()
{
    pixel = texture(colors, place) * tint;
    float depth = texture(depths, place).r;
    gl_FragDepth = min(1.0, depth + extra.x * (extra.y - depth) * (extra.y - depth));
}

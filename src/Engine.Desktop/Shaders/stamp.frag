#version 330
in vec2 place;
// The depths in the frame that 0 and 1 in the stamp stand for.
in vec2 extra;
in vec4 tint;

uniform sampler2D colors;
uniform sampler2D depths;
// Only pixels whose opacity lies from x to y are drawn.
uniform vec4 opacities;

out vec4 pixel;

void main()
{
    vec4 color = texture(colors, place);
    pixel = color * tint;
    if (pixel.a < opacities.x || pixel.a > opacities.y)
        discard;

    // Along the edge the filter has mixed in empty texels, whose depth is 1.
    float depth = 1.0 - (1.0 - texture(depths, place).r) / color.a;
    gl_FragDepth = mix(extra.x, extra.y, depth);
}

#version 330
// A picture with a shine or a hue shift. Kept apart because a software renderer pays for every line at every pixel.
in vec2 place;
// How far the pixel lies from the middle of the shine, in half widths of the band, and the hue shift in radians.
in vec2 extra;
in vec4 tint;

uniform sampler2D colors;

out vec4 pixel;

const vec3 Grey = vec3(0.57735);

void main()
{
    vec4 texel = texture(colors, place);
    // Tinted first: a white picture has no hue to turn until then.
    vec4 color = texel * tint;
    vec3 grey = Grey * dot(Grey, color.rgb);
    color.rgb = grey + (color.rgb - grey) * cos(extra.y) + cross(Grey, color.rgb) * sin(extra.y);
    color.rgb = mix(color.rgb, texel.a * tint.rgb, 0.5 * smoothstep(0.0, 0.6, 1.0 - abs(extra.x)));
    pixel = color;
}

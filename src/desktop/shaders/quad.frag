// Colours are premultiplied, so a quad that covers nothing of what is behind it adds its light.

in vec2 texturePoint;
in vec4 tint;

uniform sampler2D picture;
uniform float covers;

out vec4 pixel;

void main()
{
    // The bias keeps a shrunken picture crisp.
    pixel = texture(picture, texturePoint, -0.5) * tint * vec4(1.0, 1.0, 1.0, covers);
}

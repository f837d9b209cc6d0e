layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform mat4 toClip;
uniform vec3 origin;

out vec2 texturePoint;
out vec4 tint;

void main()
{
    texturePoint = uv;
    tint = vec4(colour.rgb * colour.a, colour.a);
    gl_Position = toClip * vec4(position - origin, 1.0);
}

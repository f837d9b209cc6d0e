layout(location = 0) in vec3 position;

uniform mat4 toSunView;

void main()
{
    gl_Position = toSunView * vec4(position, 1.0);
}

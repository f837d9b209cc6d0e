// One triangle that covers the view, just inside the far plane.

uniform mat4 fromClip;

out vec3 sight;

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    sight = (fromClip * vec4(corner, 0.0, 1.0)).xyz;
    gl_Position = vec4(corner, 0.9999998, 1.0);
}

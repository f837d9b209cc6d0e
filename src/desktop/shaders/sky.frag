in vec3 sight;

uniform sampler2D grainMap;

out vec4 pixel;

void main()
{
    vec3 direction = normalize(sight);
    float cover = texture(grainMap, direction.xz / (max(direction.y, 0.0) + 0.12) * 0.075).r;
    float cloud = smoothstep(0.56, 0.7, cover) * smoothstep(0.02, 0.18, direction.y);
    // The blue deepens steeply just above the horizon, which a low view would show as a line drawn across the sky.
    vec3 blue = mix(HazeColour, skyAlong(direction), smoothstep(0.015, 0.12, direction.y));
    pixel = vec4(mix(blue, vec3(1.0), cloud * 0.85), 1.0);
}

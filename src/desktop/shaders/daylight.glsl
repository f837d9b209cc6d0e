// The light of a summer morning, shared by every shader that draws the world.

const vec3 SunColour = vec3(0.98, 0.84, 0.56);
const vec3 SkyLight = vec3(0.35, 0.43, 0.60);
const vec3 GroundLight = vec3(0.42, 0.39, 0.34);
const vec3 SouthernLight = vec3(0.19, 0.17, 0.15); // keeps the walls that face the camera bright

// These two are shown as they are, so unlike the lights above they are not linear.
const vec3 HazeColour = vec3(0.80, 0.88, 0.94);
const vec3 ZenithColour = vec3(0.36, 0.61, 0.90);

uniform vec3 toSun;

vec3 skyAlong(vec3 direction)
{
    return mix(HazeColour, ZenithColour, sqrt(clamp(direction.y * 1.4 - 0.03, 0.0, 1.0)));
}

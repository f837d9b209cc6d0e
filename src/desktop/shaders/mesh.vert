// Faces are flat, so they are lit here, twice: in the sun and in the shade. Each pixel then picks between the two.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 finish; // grain, gloss, glow

uniform mat4 model; // into the world, with the eye as its origin
uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform float shadowTexel; // in metres
uniform vec3 eye;
uniform vec4 tint;
uniform vec2 lighting; // whether it is lit, and whether it takes shadows

out vec4 sunlit; // and opacity
out vec4 shaded; // and grain
out vec3 shadowPoint;
out vec2 grainPoint;
#ifdef DETAILED
out vec2 texturePoint;
out vec3 place;
out vec3 facing;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    mat3 axes = mat3(model);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 n = normalize(axes * (normal / max(squaredScale, 1e-8)) + vec3(0.0, 1e-6, 0.0));

    vec3 paint = colour.rgb * tint.rgb;
    vec3 albedo = paint * paint;
    float sun = max(dot(n, toSun), 0.0);
    vec3 ambient = mix(GroundLight, SkyLight, n.y * 0.5 + 0.5) + SouthernLight * max(-n.z, 0.0);
    vec3 inShade = albedo * ambient;
    vec3 inSun = inShade + albedo * SunColour * sun;

    // Gloss mirrors the sky, most of all at a glancing angle, and a broad glint of the sun.
    vec3 sight = normalize(world.xyz);
    vec3 mirrored = reflect(sight, n);
    vec3 sky = skyAlong(abs(mirrored));
    float sheen = finish.y * (0.09 + 0.4 * pow(1.0 - min(abs(dot(sight, n)), 1.0), 3.0));
    float glint = finish.y * 0.3 * pow(max(dot(mirrored, toSun), 0.0), 10.0);
    inShade = mix(inShade, sky * sky * 0.8, sheen);
    inSun = mix(inSun, sky * sky, sheen) + SunColour * glint * step(0.001, sun);

    float glow = max(finish.z, 1.0 - lighting.x);
    sunlit = vec4(mix(sqrt(inSun), paint, glow), tint.a);
    shaded = vec4(mix(sunlit.rgb, mix(sqrt(inShade), paint, glow), lighting.y), finish.x);

    // Looking the shadow up a little off the surface keeps a face from shading itself.
    shadowPoint = (toShadowMap * vec4(world.xyz + n * shadowTexel * (2.4 - 1.2 * sun), 1.0)).xyz;
    grainPoint = world.xz + eye.xz + (world.y + eye.y) * vec2(0.8, -0.6);
#ifdef DETAILED
    texturePoint = uv;
    place = world.xyz;
    facing = n;
#endif
    gl_Position = viewProjection * world;
}

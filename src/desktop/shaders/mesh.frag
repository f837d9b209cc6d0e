// The DETAILED form adds a texture and point lights, which few meshes need and software drawing pays dearly for.

in vec4 sunlit;
in vec4 shaded;
in vec3 shadowPoint;
in vec2 grainPoint;

uniform sampler2DShadow shadowMap;
uniform sampler2D grainMap;
uniform vec2 haze; // where it begins, and one over its depth

#ifdef DETAILED
in vec2 texturePoint;
in vec3 place;
in vec3 facing;

uniform sampler2D picture;
uniform vec4 lampPlaces[4]; // and range
uniform vec4 lampColours[4];

vec3 lamplight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 4; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float reach = max(1.0 - length(toLamp) / lampPlaces[i].w, 0.0);
        sum += lampColours[i].rgb * reach * reach * max(dot(facing, normalize(toLamp)), 0.0);
    }
    return sum;
}
#endif

out vec4 pixel;

float sunshine()
{
    const vec2 spread = vec2(0.75, 0.3) / SHADOW_MAP_SIZE;
    float sum = texture(shadowMap, shadowPoint + vec3(spread.x, spread.y, 0.0))
        + texture(shadowMap, shadowPoint + vec3(-spread.y, spread.x, 0.0))
        + texture(shadowMap, shadowPoint + vec3(-spread.x, -spread.y, 0.0))
        + texture(shadowMap, shadowPoint + vec3(spread.y, -spread.x, 0.0));
    vec2 fromMiddle = abs(shadowPoint.xy - 0.5);
    return mix(sum / 4.0, 1.0, smoothstep(0.45, 0.5, max(fromMiddle.x, fromMiddle.y)));
}

void main()
{
    vec3 colour = mix(shaded.rgb, sunlit.rgb, sunshine());

    // Broad drifts that also lean warm or cool, and a finer mottle that gives way to them in the distance.
    float depth = 1.0 / gl_FragCoord.w;
    float drift = texture(grainMap, grainPoint / 210.0).r - 0.5;
    float mottle = (texture(grainMap, grainPoint.yx / 19.0).g - 0.5) / (1.0 + depth / 70.0);
    colour *= 1.0 + shaded.a * (drift * vec3(0.34, 0.24, 0.12) + mottle * 0.24);

    float opacity = sunlit.a;
#ifdef DETAILED
    vec4 texel = texture(picture, texturePoint);
    colour = colour * (1.0 + 0.4 * lamplight()) * texel.rgb / max(texel.a, 0.004);
    opacity *= texel.a;
    if (opacity < 0.02)
        discard;
#endif

    float distant = clamp((depth - haze.x) * haze.y, 0.0, 1.0);
    pixel = vec4(mix(colour, HazeColour, distant * (0.55 + 0.45 * distant)), 1.0) * opacity;
}

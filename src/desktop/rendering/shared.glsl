// Both stages begin with this file. Programs.cs puts the switches of the variant before it.

// The layout of ViewValues.
layout(std140) uniform View
{
    mat4 toClip;
    mat4 backdropToClip;
    vec4 eye;
    vec4 depthPlane;
    vec4 fogColor;
    vec4 fogShape; // density, squared density, and the fade before the far clip as offset and slope
    vec4 skyLight;
    vec4 groundLight;
    vec4 sunColor;
    vec4 sunWay;
    vec4 zenith;
    vec4 horizon;
    vec4 nadir;
    vec4 spotPlace; // w: one over the squared range
    vec4 spotWay; // w: the cosine at the cone's edge
    vec4 spotColor; // w: one over the width of the soft edge, in cosines
};

// The layout of DrawValues.
uniform vec4 draw[9];
#define toWorld mat4(draw[0], draw[1], draw[2], draw[3])
#define tint draw[4]
#define specColor draw[5].rgb
#define polish draw[5].a
#define decalColor draw[6]
#define uvOffset draw[7].xy
#define nightLights draw[7].z
#define glowBoost draw[7].w
#define reflection draw[8].x
#define opacity draw[8].y
#define haze draw[8].z

// A mirror without a camera keeps its two colours where a glossy or a painted surface keeps its own.
#define roadColor draw[5].rgb
#define vergeColor draw[6].rgb
#define turnBack draw[8].w

vec3 spotLight(vec3 place, vec3 normal)
{
    vec3 ray = place - spotPlace.xyz;
    float squared = dot(ray, ray);
    ray *= inversesqrt(squared + 0.001);
    float cone = clamp((dot(ray, spotWay.xyz) - spotWay.w) * spotColor.w, 0.0, 1.0);
    float reach = max(1.0 - squared * spotPlace.w, 0.0);

    // A headlight grazes the road, so it is let round the corner or it would light next to nothing.
    float facing = clamp(0.8 - dot(ray, normal), 0.0, 1.0);
    return spotColor.rgb * (cone * cone * (3.0 - 2.0 * cone) * reach * reach * facing);
}

vec3 skyAt(float height)
{
    vec3 above = mix(horizon.rgb, zenith.rgb, sqrt(clamp(height * 1.4, 0.0, 1.0)));
    return mix(above, nadir.rgb, clamp(-height * 7.0, 0.0, 1.0));
}

// The light that a polished surface throws back, and in a how much of its own colour that hides.
vec4 shine(vec3 normal, vec3 sight, float gloss)
{
    float facing = dot(normal, sight);
    vec3 mirrored = sight - 2.0 * facing * normal;
    float grazing = 1.0 - abs(facing);
    float amount = gloss * reflection * (0.13 + 0.6 * grazing * grazing * grazing);
    float sharpness = gloss * polish;
#ifdef PIXEL_GLOSS
    float power = 6.0 + 70.0 * sharpness * sharpness;
#else
    float power = 4.0 + 10.0 * sharpness;
#endif
    float highlight = exp2(power * 1.5 * (dot(mirrored, sunWay.xyz) - 1.0)) * sharpness;
    return vec4(skyAt(mirrored.y) * amount + specColor * sunColor.rgb * highlight, amount * 0.8);
}

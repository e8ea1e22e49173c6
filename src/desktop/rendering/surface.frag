in vec4 vColor;
#ifdef FOG
in vec2 vFog;
#endif
#if defined(TEXTURE) || defined(DECAL)
in vec2 vUv;
#endif
#if defined(DECAL) || defined(PIXEL_SPOT)
in vec3 vLight;
#endif
#if defined(PIXEL_GLOSS) || defined(PIXEL_SPOT) || defined(SHEEN) || defined(ROAD_BEHIND)
in vec3 vPlace;
#endif
#ifdef PIXEL_GLOSS
in vec4 vNormal;
#elif defined(GLOSS)
in vec4 vShine;
#endif
#ifdef WET
in vec2 vPuddle;
#endif
#ifdef ROAD_BEHIND
in vec3 vFacing;
#endif

uniform sampler2D mainTexture;
uniform sampler2D decalTexture;

// Premultiplied, like the textures: one blend function then serves what covers and what adds.
out vec4 pixel;

// A rounded zigzag from 0 to 1, far cheaper than a sine where there is no graphics card.
float wave(float x)
{
    float t = abs(fract(x) * 2.0 - 1.0);
    return t * t * (3.0 - 2.0 * t);
}

#ifdef ROAD_BEHIND
// The road as it is painted, in metres: half its width, the lines across half of it, and the dashes along it.
const float roadEdge = 6.9;
const float edgeLine = 6.02;
const float laneLine = 2.97;
const float dashPeriod = 12.5;
const float dashLength = 4.5;
const vec3 linePaint = vec3(0.91, 0.93, 0.93);

// What stands along the road: a barrier at its edge, and beyond it the hedges, trees and houses of the verge.
const float barrierAcross = 6.65;
const float barrierHeight = 0.8;
const vec3 barrierPaint = vec3(0.55, 0.56, 0.58);
const float roadsideAcross = 10.0;
const float roadsideHeight = 6.0;

// A mirror shows less than it is given, and the farther the ground, the more of the air it takes.
const float dimming = 0.8;
const float clearReach = 40.0;

// How much of a line of some width covers a point at some distance from its middle, through a blur of some width.
float painted(float away, float width, float blur)
{
    return (1.0 - smoothstep(0.0, width * 0.5 + blur, away)) * width / (width + blur);
}

// A colour of the ground or of what stands on it, lit as the ground is, and washed into the air with distance.
vec3 hazed(vec3 color, float reach)
{
    return mix(fogColor.rgb, color * (skyLight.rgb + sunColor.rgb * max(sunWay.y, 0.0)), exp2(-reach / clearReach));
}

// How far along the ray it meets the upright plane at this distance from the middle of the road, on the ray's side.
float toSide(vec3 ray, vec3 from, float across)
{
    float way = abs(ray.x) + 1e-4;
    return max(across - from.x * sign(ray.x), 0.0) / way;
}

// What a mirror sees along a ray from a point of its glass: the sky over the road behind, made up from the light of the scene.
// A pixel of the glass spans more ground the farther that lies, so far ground is soft; along the road it is softer still.
vec3 roadBehind(vec3 ray, vec3 from)
{
    float reach = ray.y < 0.0 ? from.y / -ray.y : 1e4;
    vec2 ground = from.xz + ray.xz * reach;
    float across = abs(ground.x);
    float blur = 0.02 + reach * 0.015;
    float blurAlong = blur * (1.0 + reach / max(from.y, 0.3));

    float midway = dashPeriod * 0.5;
    float dash = painted(midway - abs(mod(ground.y - dashLength * 0.5, dashPeriod) - midway), dashLength, blurAlong);
    float lines = dash * (painted(abs(across - laneLine), 0.17, blur) + painted(across, 0.17, blur))
        + painted(abs(across - edgeLine), 0.2, blur);
    vec3 land = mix(roadColor, vergeColor, smoothstep(roadEdge - blur, roadEdge + blur, across));
    land = hazed(mix(land, linePaint, clamp(lines, 0.0, 1.0)), reach);
    vec3 seen = mix(land, skyAt(max(ray.y, 0.0)), smoothstep(-0.005, 0.015, ray.y));

    // Whatever stands nearer than the ground there hides it. The roadside rises and falls from one thing to the next, which
    // far off blurs into one height.
    float atRoadside = toSide(ray, from, roadsideAcross);
    vec3 onRoadside = from + ray * atRoadside;
    float rise = 0.3 + 0.7 * wave(onRoadside.z / 29.0) * (0.6 + 0.4 * wave(onRoadside.z / 9.7 + 0.3));
    float skyline = roadsideHeight * mix(0.58, rise, exp2(-atRoadside / 45.0));
    float soft = 0.3 + atRoadside * 0.04;
    float standing = smoothstep(skyline + soft, skyline - soft, onRoadside.y) * step(atRoadside, reach);
    seen = mix(seen, hazed(vergeColor * 0.55, atRoadside), standing);

    float atBarrier = toSide(ray, from, barrierAcross);
    soft = 0.04 + atBarrier * 0.01;
    float barrier = smoothstep(barrierHeight + soft, barrierHeight - soft, from.y + ray.y * atBarrier) * step(atBarrier, reach);
    return mix(seen, hazed(barrierPaint, atBarrier), barrier) * dimming;
}
#endif

void main()
{
    vec3 color = vColor.rgb;
    float cover = 1.0;
#ifdef ROAD_BEHIND
    color *= roadBehind(normalize(reflect(vPlace - eye.xyz, normalize(vFacing))), vPlace);
#endif
#ifdef TEXTURE
    vec4 texel = texture(mainTexture, vUv);
    color *= texel.rgb;
    cover = texel.a;
#endif
#ifdef DECAL
    vec4 decal = texture(decalTexture, vUv) * decalColor.a;
    color = color * (1.0 - decal.a) + decal.rgb * decalColor.rgb;
#endif

#ifdef PIXEL_SPOT
    // Dark asphalt would swallow the beam, so a little of it shows whatever the colour.
    vec3 beam = spotLight(vPlace, vec3(0.0, 1.0, 0.0));
    color = color * (vLight + beam) + beam * 0.06;
#elif defined(DECAL)
    color *= vLight;
#endif

#ifdef SHEEN
    vec3 sight = normalize(vPlace - eye.xyz);
    float towardsSun = dot(vec3(sight.x, -sight.y, sight.z), sunWay.xyz) - 1.0;
    float grazing = 1.0 - abs(sight.y);
    grazing *= grazing;
    grazing *= grazing;
#ifdef WET
    float puddle = clamp(wave(vPuddle.x + 0.45 * wave(vPuddle.y)) + wave(vPuddle.y * 2.0 + vPuddle.x * 0.43) - 0.7, 0.0, 1.0);
    float water = 0.55 + 0.45 * puddle;
    color = mix(color * 0.68, skyAt(abs(sight.y)), water * (0.06 + 0.46 * grazing));
    color += sunColor.rgb * (exp2(40.0 * towardsSun) * water * 0.5);
#else
    color += (color + 0.1) * sunColor.rgb * exp2(11.0 * towardsSun) + horizon.rgb * (0.07 * grazing * grazing);
#endif
#endif

    float alpha = vColor.a;
#ifdef GLOSS
#ifdef PIXEL_GLOSS
    vec4 shone = shine(normalize(vNormal.xyz), normalize(vPlace - eye.xyz), vNormal.w);
#else
    vec4 shone = vShine;
#endif
    color = color * (1.0 - shone.a) + shone.rgb;
    alpha = mix(alpha, opacity, shone.a);
#endif

#ifdef ADDITIVE
    cover = 0.0;
#elif !defined(ALPHA)
    cover = 1.0;
    alpha = 1.0;
#endif

#ifdef FOG
    float fade = clamp(vFog.y, 0.0, 1.0);
    float clear = exp2(-vFog.x * (fogShape.x + fogShape.y * vFog.x)) * fade * (2.0 - fade);
    color = mix(fogColor.rgb * cover, color, clear);
#endif
#ifdef BACKDROP
    // The dither hides the steps of a slow gradient.
    color = mix(color, fogColor.rgb * cover, haze) + cover * (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
#endif

    pixel = vec4(color, cover) * alpha;
}

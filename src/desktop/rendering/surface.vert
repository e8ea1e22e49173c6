layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 surface; // gloss, and a quarter of the glow and of the night glow

out vec4 vColor;
#ifdef FOG
out vec2 vFog;
#endif
#if defined(TEXTURE) || defined(DECAL)
out vec2 vUv;
#endif
#if defined(DECAL) || defined(PIXEL_SPOT)
out vec3 vLight;
#endif
#if defined(PIXEL_GLOSS) || defined(PIXEL_SPOT) || defined(SHEEN) || defined(ROAD_BEHIND)
out vec3 vPlace;
#endif
#ifdef PIXEL_GLOSS
out vec4 vNormal;
#elif defined(GLOSS)
out vec4 vShine;
#endif
#ifdef WET
out vec2 vPuddle;
#endif
#ifdef ROAD_BEHIND
out vec3 vFacing;
#endif

// The ghost is drawn twice, and must land on the same depths both times.
invariant gl_Position;

void main()
{
    vec4 place = toWorld * vec4(position, 1.0);
#ifdef FOG
    // A tower in full fog would still show against the sky, so whatever nears the far clip sinks to the horizon.
    float depth = dot(depthPlane, place);
    place.y -= max(place.y - eye.y, 0.0) * smoothstep(0.76, 1.04, depth * fogShape.w / fogShape.z);
#endif
#ifdef BACKDROP
    gl_Position = backdropToClip * place;
#elif defined(PUDDLED)
    gl_Position = toClip * vec4(mix(eye.xyz, place.xyz, (eye.y - 0.02) / (eye.y - place.y)), 1.0);
#else
    gl_Position = toClip * place;
#endif

#ifdef PAINT_MASK
    vec4 base = vec4(color.rgb * mix(tint.rgb, vec3(1.0), color.a), 1.0);
#else
    vec4 base = color * tint;
#endif
    float glow = 4.0 * (surface.y * glowBoost + surface.z * nightLights);
    float selfLit = min(glow, 1.0);
    vec3 light = vec3(max(glow, 1.0));

#ifdef LIT
    vec3 way = normalize(mat3(toWorld) * normal + vec3(0.0, 1e-6, 0.0));
    vec3 received = mix(groundLight.rgb, skyLight.rgb, way.y * 0.5 + 0.5) + sunColor.rgb * max(dot(way, sunWay.xyz), 0.0);
#if defined(SPOT) && !defined(PIXEL_SPOT)
    // A beam that is strong enough for asphalt would bleach whatever stands in it.
    received += 0.45 * spotLight(place.xyz, way);
#endif
    light = mix(received, light, selfLit);
#endif

#if defined(DECAL) || defined(PIXEL_SPOT)
    vLight = light;
#else
    // What is brighter than the screen can show turns whiter, as a lamp does.
    base.rgb *= light;
    base.rgb += 0.16 * max(max(base.r, max(base.g, base.b)) - 1.0, 0.0) * selfLit;
#endif
    vColor = vec4(base.rgb, base.a * opacity);

#ifdef FOG
    vFog = vec2(depth * (1.0 - 0.6 * selfLit), fogShape.z - depth * fogShape.w);
#endif
#if defined(TEXTURE) || defined(DECAL)
    vUv = uv + uvOffset;
#endif
#if defined(PIXEL_GLOSS) || defined(PIXEL_SPOT) || defined(SHEEN) || defined(ROAD_BEHIND)
    vPlace = place.xyz;
#endif
#ifdef PIXEL_GLOSS
    vNormal = vec4(way, surface.x);
#elif defined(GLOSS)
    vShine = shine(way, normalize(place.xyz - eye.xyz), surface.x);
#endif
#ifdef WET
    vPuddle = position.xz * vec2(0.37, 0.1);
#endif
#ifdef ROAD_BEHIND
    // Turned back about the road's crosswise axis, the glass of a bike in a wheelie still sees the horizon.
    vec3 facing = mat3(toWorld) * normal;
    float c = cos(turnBack), s = sin(turnBack);
    vFacing = vec3(facing.x, facing.y * c - facing.z * s, facing.y * s + facing.z * c);
#endif
}

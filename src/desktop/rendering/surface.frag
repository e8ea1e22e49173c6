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
#if defined(PIXEL_GLOSS) || defined(PIXEL_SPOT) || defined(SHEEN)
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

void main()
{
    vec3 color = vColor.rgb;
    float cover = 1.0;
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

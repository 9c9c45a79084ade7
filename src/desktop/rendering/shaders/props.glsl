// Models and crop rows. CASTER draws them into the shadow map, SILHOUETTE in one flat colour.
#if !defined(CASTER) && !defined(SILHOUETTE)
#define LIT
const float FOLIAGE = 1., MASONRY = 2., SHINGLES = 3., BOARDS = 4., RIBS = 5., EARS = 6., PIEBALD = 7.;
varying vec4 vWorld;    // position, height above the ground
varying vec3 vColour, vRound;
flat varying float vFinish;
#endif

#ifdef VERTEX
uniform mat4 uModel;
uniform vec2 uShift;

void main() {
    vec4 paint = uPaints[int(aPaint.a)];
    vec4 world = uModel * vec4(aPosition + aSprout * (paint.a - 1.), 1);
    gl_Position = uViewProjection * world;
#ifdef SILHOUETTE
    gl_Position.xy += uShift * gl_Position.w;
#endif
#ifdef LIT
    vWorld = vec4(world.xyz / world.w, aFinish.y / 16.);
    vColour = paint.rgb * aPaint.rgb / 128.;
    vRound = aFinish.x == PIEBALD ? aPosition : aSprout * inversesqrt(dot(aSprout, aSprout) + 1e-4);
    vFinish = aFinish.x;
#endif
}
#elif defined(CASTER)
void main() {}
#elif defined(SILHOUETTE)
uniform vec3 uFill;

void main() { oColour = vec4(sqrt(uFill), 1); }
#else
// Stones, slates, boards and ribs are all one brick pattern at different sizes.
float pattern(vec3 p, vec3 normal, float pixel) {
    vec2 size = vFinish == MASONRY ? vec2(1.15, .6)
        : vFinish == SHINGLES ? vec2(.9, .5) : vFinish == BOARDS ? vec2(.8, 99) : vec2(999, 1.1);
    vec2 q = vec2(dot(p.xz, normalize(vec2(normal.z + 1e-3, -normal.x))) + 400., p.y + 20.03) / size;
    q.x += floor(q.y) * .43 * float(vFinish != RIBS);
    vec2 id = floor(q), joint = (.5 - abs(q - id - .5)) * size;
    float tone = fract(fract(id.x * .137 + id.y * .291) * (fract(id.x * .719 - id.y * .173) * 31. + 7.));
    float gap = ramp(.04 + pixel, 0., min(joint.x, joint.y)) * ramp(.4, .05, pixel);
    return 1.03 + (tone - .5) * (vFinish == MASONRY ? .36 : vFinish == RIBS ? .08 : .2) - gap * .26;
}

float piebald(vec3 p) { return step(.05, sin(p.x * 5.2 + p.z * 2.) + .8 * sin(p.z * 5. + p.y * 4. + 1.)); }

void main() {
    vec3 p = vWorld.xyz, dx = dFdx(p), face = normalize(cross(dx, dFdy(p))), normal = face, colour = vColour;
    if (vFinish == FOLIAGE) normal = normalize(face + vRound * .8);
    else if (vFinish == EARS) normal = normalize(face + vec3(0, 1.6, 0));
    else if (vFinish == PIEBALD) colour = mix(colour, uPaints[WHITE].rgb, piebald(vRound));
    else if (vFinish > FOLIAGE) colour *= pattern(p, face, length(dx));

    // Grain stretched away from the camera reads as upright stalks; the gaps fall to a warmer, deeper tone.
    vec2 facing = vec2(dot(p.xz, vec2(.88, -.47)), dot(p.xz, vec2(.47, .88)) * .42 - p.y * .4);
    vec4 grain = texture(uGrain, facing / 90.);
    if (vFinish == EARS) colour *= mix(vec3(.8, .76, .62), vec3(1.13, 1.15, 1.3), grain.r);

    float snow = uSnow * ramp(.42, .6, face.y + (grain.g - .5) * .2);
    colour = mix(colour, SNOW_WHITE, snow * .94);

    float cloud = texture(uShade, p.xz / uMapSize + .5).a;
    float sun = sunlight(p + face * .3 + uSunDirection * (vFinish == FOLIAGE || vFinish == EARS ? .9 : .25));
    if (vFinish == FOLIAGE || vFinish == EARS) sun = .15 + .85 * sun;   // Leaves let some light through.
    oColour = grade(light(colour, normal, sun * cloud, .25 + .75 * ramp(0., 1.8, vWorld.w)), p.xz);
}
#endif

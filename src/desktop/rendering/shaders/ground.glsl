// The terrain, painted from its maps: see Cell, EdgeTexel and ShadeTexel.
varying vec3 vWorld, vNormal;

#ifdef VERTEX
void main() {
    vWorld = aPosition;
    vNormal = normalize(aSprout * vec3(1.5, 1, 1.5));   // Steeper than life, or the hills do not read from above.
    gl_Position = uViewProjection * vec4(aPosition, 1);
}
#else
uniform sampler2D uCells, uEdges;
uniform vec4 uOutlines[AREAS];

float pixel;    // Metres covered by one pixel.
float inside(float distance) { return clamp(distance / pixel + .5, 0., 1.); }
vec3 paint(int slot) { return uPaints[slot].rgb; }

void main() {
    vec2 p = vWorld.xz, uv = p / uMapSize + .5;
    pixel = length(fwidth(p)) * .62;
    vec4 edges = texture(uEdges, uv) * 16. - 8., shade = texture(uShade, uv), grain = texture(uGrain, p / 64.);

    // The layer is read at the middle of the row, so half-worked fields split along a furrow, not along cells.
    vec4 home = texture(uCells, uv);
    vec2 along = vec2(cos(home.b * 3.14159265), sin(home.b * 3.14159265)), across = vec2(-along.y, along.x);
    float row = dot(p, across) / PITCH, run = dot(p, along);
    ivec2 cell = ivec2(texture(uCells, uv + across * (.5 - fract(row)) * PITCH / uMapSize).rg * 255. + .5);
    int layer = cell.x & 15;
    float density = float(cell.x >> 4 & 7);

    // Grass: deep and dry patches, clumps, drifts of flowers.
    float field = inside(edges.r), tilled = field * float(layer > MARSH);
    float patches = shade.g + (shade.b - .5) * .22 + (grain.g - .5) * .16;
    vec3 colour = mix(paint(GRASS), paint(layer == MARSH ? MARSH : PASTURE), field * float(layer == PASTURE || layer == MARSH));
    colour = mix(mix(colour, paint(GRASSDEEP), ramp(.5, .1, patches) * .8), paint(GRASSDRY), ramp(.5, .9, patches) * .8);
    colour *= .96 + .08 * grain.r - .11 * ramp(.66, .74, grain.a) * ramp(.4, .6, grain.g);
    colour = mix(colour, paint(DAISY), grain.b * ramp(.55, .75, shade.b) * uPaints[DAISY].a);

    // Soil: furrows lit from the sun's side, with two rows of headland on bare ground and stubble.
    if (density == 0. && edges.r < 2. * PITCH) row = edges.r / PITCH;
    float wave = fract(row + (grain.g - .5) * .12) - .5, offRow = abs(wave) * PITCH;
    float sharp = ramp(.9, .25, pixel) * float(layer != PAVED), slope = wave * (1. - 4. * wave * wave) * 5.2;
    float relief = (layer == BARE ? 1. : .3) * sharp;
    vec3 soil = paint(layer) * (.84 + .2 * shade.g + .12 * grain.a) * (1. + relief * (.22 - .5 * offRow));
    soil *= layer == PAVED ? 1. : .95 + .1 * fract(floor(row) * .37);
    vec3 normal = vNormal + vec3(across.x, 0, across.y) * slope * relief * tilled * .36;

    // Crops: rows widen with their density and break into plants while young. Stubble is pale straw lines.
    bool stubble = layer == HARVESTED && density == 0.;
    vec4 leaf = uPaints[stubble ? STUBBLE : cell.y];
    float plants = abs(fract(run / 1.5 + floor(row) * .41) - .5);
    float bulge = sqrt(1. - plants * plants * 3.6) * 1.35 + (grain.a - .5) * .4;
    float width = stubble ? .1 + .14 * grain.a + .5 * grain.r : density * .22 * (.3 + .7 * leaf.a) * bulge;
    vec3 green = leaf.rgb * (.82 + .3 * grain.a + .22 * (.4 - offRow));
    if (cell.x >= 128) {
        float flowers = ramp(.5, .72, grain.r * .45 + shade.g * .45 + shade.b * .15 + .2 - offRow * .3) * leaf.a;
        green = mix(paint(CLOVER) * (1.1 + .1 * grain.a - .4 * offRow), leaf.rgb * (.85 + .4 * grain.r), flowers);
        width = 1.;
    }
    float canopy = inside(width - offRow) * ramp(0., .05, width) * inside(edges.r - .5);
    colour = mix(colour * (1. - .2 * ramp(-1., 0., edges.r) * float(layer > MARSH)), mix(soil, green, canopy), tilled);

    // Lanes and yard, then the road, then water; the road simply bridges the stream.
    float dirt = edges.g + (grain.g - .5) * .9;
    float track = inside(-dirt) * (1. - .8 * ramp(-1.62, -1.9, edges.g + (grain.a - .5) * .35));
    colour = mix(colour, paint(GRASSDRY), ramp(1.4, 0., dirt) * .45);
    colour = mix(colour, paint(DIRT) * (.8 + .12 * shade.b + .12 * shade.g + .1 * grain.r + .12 * grain.b), track);

    // A marsh fills from its lushest patches up, as high as the season's water level.
    float flood = layer == MARSH ? min(edges.r + grain.g, (uPaints[MARSH].a - patches) * 24.) : -8.;
    float shore = min(edges.a, -flood), water = inside(-shore), road = inside(-edges.b);
    colour = mix(colour, paint(GRASSDEEP) * .75, ramp(3., .5, shore) * .6);
    colour = mix(colour, paint(DIRT) * vec3(.62, .64, .5), inside(grain.g * 1.2 - .1 - shore));
    colour = mix(colour, paint(DIRT) * .9, inside(.2 + grain.g * .6 - edges.b));
    vec3 tarmac = paint(ROAD) * (.88 + .12 * shade.b + .06 * grain.r);

    // Snow lies everywhere but in furrows and wheel tracks.
    float worn = max(track * (.2 + .45 * grain.g), tilled * ramp(.45, .9, offRow) * (layer == BARE ? .75 : .42) * (.4 + grain.g));
    colour = mix(colour, SNOW_WHITE * (.95 + .07 * shade.b), ramp(0., .4, uSnow * 1.4 - patches) * (1. - worn));
    tarmac = mix(tarmac, SNOW_WHITE, uSnow * (.15 + .5 * ramp(.5, 1.6, abs(edges.b + 1.7) + grain.g * .5)));

    vec3 pool = mix(paint(WATER) * vec3(1.7, 1.35, 1.05), paint(WATER) * vec3(.7, .8, .95), ramp(0., -6., shore));
    float ripple = ramp(.8, .95, sin(dot(p, vec2(1.1, 2.3)) + grain.g * 7.)) * ramp(.55, .7, shade.b);
    pool = mix(pool, uHaze, max(inside(.22 + shore) * .3, ripple * .16) + uSnow * .4);
    colour = mix(mix(colour, pool, water), tarmac, road);

    colour = light(colour, normalize(normal), sunlight(vWorld + vec3(0, .15, 0)) * shade.a, shade.r);

    // An outlined area: a bright core, a halo, a faint wash inside.
    if (home.a > 0.) {
        vec4 outline = uOutlines[int(home.a * 255. + .5)];
        float rim = abs(edges.r + .1), halo = ramp(edges.r > 0. ? 5. : 2., 0., rim);
        colour = mix(colour, outline.rgb * 1.25, outline.a * (halo * halo * .62 + .02 * field));
        colour = mix(colour, outline.rgb * 1.2 + .6 * (1. - uSnow), outline.a * inside(max(.2, uDistance * .0011) - rim));
    }
    oColour = grade(colour, p);
}
#endif

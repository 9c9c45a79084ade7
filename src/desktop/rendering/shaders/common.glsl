// Shared by every program. Slot names (GRASS, WATER, ...) are defined from the Slot enum.
uniform mat4 uViewProjection, uSunProjection;
uniform vec4 uPaints[SLOTS];    // colour, growth
uniform vec3 uSunDirection, uSun, uSky, uHaze;
uniform float uSnow, uShadowStrength, uDistance, uMapSize, uMistFrom;

const vec3 SNOW_WHITE = vec3(.84, .87, .92);

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aSprout;
layout(location = 2) in vec4 aPaint;    // tint, slot
layout(location = 3) in vec4 aFinish;   // finish, height above the ground
#else
#define varying in
uniform sampler2D uShade, uGrain;
uniform sampler2DShadow uShadow;
out vec4 oColour;

// A straight ramp; cheaper than smoothstep and also valid when from > to.
float ramp(float from, float to, float x) { return clamp((x - from) / (to - from), 0., 1.); }

float sunlight(vec3 world) {
    vec3 p = (uSunProjection * vec4(world, 1)).xyz * .5 + .5;
#ifdef SOFT_SHADOWS
    float sum = 0.;
    for (int i = 0; i < 8; i++) {
        float turn = float(i) * 2.4;
        sum += texture(uShadow, p + vec3(vec2(cos(turn), sin(turn)) * sqrt(float(i) + .5) * vec2(.00011, .00018), 0));
    }
    float lit = sum / 8.;
#else
    float lit = texture(uShadow, p);
#endif
    return mix(1., lit, uShadowStrength);
}

// Warm sun, cool sky and a little light bounced off the grass.
vec3 light(vec3 albedo, vec3 normal, float sun, float open) {
    float facing = clamp(dot(normal, uSunDirection) * 1.05 + .06, 0., 1.);
    vec3 ambient = mix(uSky * vec3(.95, .8, .55), uSky, normal.y * .5 + .5);
    return albedo * (uSun * facing * sun * (.7 + .3 * open) + ambient * (.5 + .5 * open));
}

// A soft shoulder on the highlights, slightly lifted blue blacks, then gamma 2.
vec4 encode(vec3 colour) {
    vec3 over = max(colour - .7, 0.);
    colour += over / (1. + over * 2.6) - over;
    return vec4(sqrt(colour + vec3(.003, .005, .011)), 1);
}

// Haze with distance, and towards the edge of the land.
vec4 grade(vec3 colour, vec2 place) {
    float far = ramp(.9, 1.45, 1. / (gl_FragCoord.w * uDistance));
    float mist = clamp((max(abs(place.x), abs(place.y)) - uMistFrom) / 40., 0., 1.);
    return encode(mix(colour, uHaze, max(far * far * min(uDistance * .001, .33), mist * mist)));
}
#endif

// Passes over rectangles of the screen; a switch chooses which.
varying vec2 vUv;

#ifdef VERTEX
uniform vec4 uPatches[MAX_QUADS];

void main() {
    int corner = gl_VertexID % 6;
    vec4 area = uPatches[gl_VertexID / 6];
    gl_Position = vec4(mix(area.xy, area.zw, vec2(0x16 >> corner & 1, 0x34 >> corner & 1)), 0, 1);
    vUv = gl_Position.xy * .5 + .5;
}
#else
uniform sampler2D uColour, uDepth, uBlurred;
uniform vec3 uGrading;  // light, contrast, saturation
uniform vec2 uStep, uElevations;
uniform float uVignette, uAmount;

vec3 tap(vec2 offset) { return texture(uColour, vUv + offset).rgb; }

void main() {
#if defined(RESTORE)
    oColour = texelFetch(uColour, ivec2(gl_FragCoord.xy), 0);
    gl_FragDepth = texelFetch(uDepth, ivec2(gl_FragCoord.xy), 0).r;

#elif defined(SKY)
    // Haze at the horizon, into which the edge of the land melts, and blue above it.
    float elevation = mix(uElevations.x, uElevations.y, vUv.y);
    oColour = encode(mix(uHaze, uSky * vec3(1, 1.3, 1.55), ramp(-.04, .22, elevation)));

#elif defined(OVERLAY)
    // The interface's bitmap is BGRA with its top row first; it is uploaded as it is, and put right here.
    oColour = texture(uColour, vec2(vUv.x, 1. - vUv.y)).bgra;

#elif defined(BLUR)
    oColour = vec4(tap(vec2(0)) * .3 + (tap(uStep) + tap(-uStep)) * .23 + (tap(2. * uStep) + tap(-2. * uStep)) * .12, 1);

#elif defined(MIX_BLUR)
    oColour = vec4(mix(tap(vec2(0)), texture(uBlurred, vUv).rgb, uAmount), 1);

#elif defined(RESOLVE)
#ifdef SMOOTH_EDGES
    // Find the edge's direction from the four corners of the pixel and blur along it.
    vec2 texel = 1. / vec2(textureSize(uColour, 0)), d = texel * .5;
    float rising = tap(d).g - tap(-d).g, falling = tap(vec2(d.x, -d.y)).g - tap(vec2(-d.x, d.y)).g;
    vec2 edge = vec2(falling - rising, falling + rising);
    edge *= texel * .62 / (length(edge) + .03);
    vec3 colour = (tap(edge) + tap(-edge)) * .5;
#else
    vec3 colour = tap(vec2(0));     // This one tap averages four samples.
#endif
    // A warm wash from the sun's corner, a cool vignette, then the grading.
    vec2 centre = vUv - .5;
    colour += (1. - colour) * vec3(.13, .09, .02) * ((1. - vUv.x) * vUv.y * vUv.y * uVignette);
    colour *= uGrading.x * (1. - dot(centre, centre) * uVignette * vec3(.26, .24, .18));
    colour = mix(vec3(dot(colour, vec3(.3, .59, .11))), colour, uGrading.z);
    oColour = vec4((colour - .5) * uGrading.y + .5, 1);
#endif
}
#endif

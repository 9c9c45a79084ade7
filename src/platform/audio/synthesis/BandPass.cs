/*
 * Passes a band of frequencies around a centre; Tune must come before Pass, and may be repeated
 * between samples because it leaves the running state in band and low alone.
 */
namespace Tarvel.Platform.Audio;

/// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
internal struct BandPass
{
    private float tangent;
    private float width;
    private float scale;
    private float band;
    private float low;

    public void Tune(float centre, float narrowness)
    {
        tangent = MathF.Tan(MathF.PI * centre / AudioClip.Rate);
        width = 1 / narrowness;
        scale = 1 / (1 + tangent * (tangent + width));
    }

    public float Pass(float input)
    {
        float output = scale * (band + tangent * (input - low));
        band = 2 * output - band;
        low += 2 * tangent * output;
        // Multiplying by width brings the gain at the centre to 1.
        return output * width;
    }
}

namespace Tarvel.Platform.Audio;

/// <summary>A room: eight echoes that feed one another, and grow duller at each turn.</summary>
internal static class Reverb
{
    private const float Diffusion = .62f;
    private const float Clarity = .55f;

    // Keeps the dying echoes clear of denormal numbers, which are very slow.
    private const float Floor = 1e-12f;

    // In samples, and prime, so that the echoes never fall together.
    private static readonly int[] EchoDelays = [953, 1171, 1381, 1619, 1867, 2131, 2399, 2693];
    private static readonly int[] DiffuserDelays = [113, 167, 281, 397];

    public static void Apply(Span<float> stereo, float share, float seconds)
    {
        using var scratch = new Scratch();
        var input = scratch.Take(stereo.Length / 2);
        for (int frame = 0; frame < input.Length; frame++)
            input[frame] = (stereo[2 * frame] + stereo[2 * frame + 1]) / 2 + Floor;
        foreach (int delay in DiffuserDelays)
            Diffuse(input, delay);

        var echoes = Array.ConvertAll(EchoDelays, delay => new Echo(delay, seconds));
        for (int frame = 0; frame < input.Length; frame++)
        {
            float sum = 0;
            foreach (var echo in echoes)
                sum += echo.Read();
            for (int i = 0; i < echoes.Length; i++)
            {
                // Each echo is reflected about the mean of all, which mixes them and adds no energy.
                float heard = echoes[i].Heard;
                echoes[i].Write(heard - sum * 2 / echoes.Length + (i % 4 < 2 ? input[frame] : -input[frame]));
                stereo[2 * frame + i % 2] += heard * share / 2;
            }
        }
    }

    private static void Diffuse(Span<float> samples, int delay)
    {
        var memory = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float fed = samples[i] + Diffusion * memory[at];
            samples[i] = memory[at] - Diffusion * fed;
            memory[at] = fed;
        }
    }

    private sealed class Echo(int delay, float seconds)
    {
        public float Heard;

        private readonly float[] memory = new float[delay];
        private readonly float gain = Signal.Remainder((float)delay / AudioClip.Rate, seconds);
        private int at;

        public float Read() => Heard += Clarity * (memory[at] * gain - Heard);

        public void Write(float sample)
        {
            memory[at] = sample;
            at = at + 1 == memory.Length ? 0 : at + 1;
        }
    }
}

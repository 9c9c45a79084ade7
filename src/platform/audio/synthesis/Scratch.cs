using System.Runtime.InteropServices;

namespace Tarvel.Platform.Audio;

/// <summary>
/// Room for samples while a sound is being made. A tune works through several times its own size in floats, which the
/// collector would keep as holes among the clips that stay; this memory goes straight back when it is disposed.
/// </summary>
internal sealed unsafe class Scratch : IDisposable
{
    private float* start;
    private int capacity, taken;

    /// <summary>Silence of the given length, in place of what was taken before.</summary>
    public Span<float> Take(int length)
    {
        if (length > capacity)
        {
            NativeMemory.Free(start);
            start = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));
            capacity = length;
        }

        var samples = new Span<float>(start, taken = length);
        samples.Clear();
        return samples;
    }

    /// <summary>What was taken last, lengthened with silence.</summary>
    public Span<float> Extend(int length)
    {
        if (length > capacity)
        {
            start = (float*)NativeMemory.Realloc(start, (nuint)length * sizeof(float));
            capacity = length;
        }

        var samples = new Span<float>(start, length);
        if (length > taken)
            samples[taken..].Clear();
        taken = Math.Max(taken, length);
        return samples;
    }

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
        capacity = taken = 0;
    }
}

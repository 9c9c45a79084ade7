/*
 * Renders the stored scores to 16-bit WAV files in a given directory, one file per score. Run
 * picks the scores by name and has each synthesised into a clip, then WriteWave puts a header
 * before the clip's raw bytes.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tarvel.Platform.Audio;

namespace Tarvel.Dev;

/// <summary>Lets a composer hear a score without starting the game.</summary>
internal sealed class SoundsCommand : Command
{
    public override string Usage => "sounds DIR [filter]";

    public override string Summary => "writes every tune, ambience and effect as a WAV file";

    public override int Run(string[] arguments)
    {
        if (arguments.Length is not (1 or 2))
            throw new UsageException();
        Directory.CreateDirectory(arguments[0]);
        // Without a filter this is an empty string, which each name contains, so all the scores
        // are written.
        string filter = arguments.ElementAtOrDefault(1) ?? "";
        var scores = Repository.Content.Open().All<SoundScore>();
        foreach (var score in scores.Where(score => score.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            var watch = Stopwatch.StartNew();
            var clip = new AudioClip();
            Synthesiser.Render(score, clip);
            Console.WriteLine($"{score.Name,-16}{clip.Seconds,6:0.0} s, made in {watch.ElapsedMilliseconds} ms");
            WriteWave(Path.Combine(arguments[0], $"{score.Name}.wav"), MemoryMarshal.AsBytes(clip.Samples));
        }

        return 0;
    }

    private static void WriteWave(string path, ReadOnlySpan<byte> samples)
    {
        const short Uncompressed = 1, Bits = 16, FrameBytes = AudioClip.Channels * Bits / 8;
        // HeaderBytes counts what follows the RIFF size field up to the samples: 4 for WAVE, 8 +
        // 16 for the format chunk and 8 for the data chunk's head, so 36.
        const int FormatBytes = 16, HeaderBytes = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        // The constant's type picks the overload: a short writes the two bytes this field needs,
        // an int would write four and shift the rest.
        file.Write(Uncompressed);
        file.Write((short)AudioClip.Channels);
        file.Write(AudioClip.Rate);
        file.Write(AudioClip.Rate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}

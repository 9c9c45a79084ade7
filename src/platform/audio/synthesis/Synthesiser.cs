namespace Tarvel.Platform.Audio;

/// <summary>Plays a score into samples. The same score always gives the same sound.</summary>
public static class Synthesiser
{
    /// <summary>The highest sample of any clip, which leaves room for others to sound with it.</summary>
    public const float Peak = .4f;

    private const float LoudnessWindow = .3f;
    private const float ClosingSeconds = .02f;

    /// <summary>Left and right in turn, at <see cref="AudioClip.Rate"/>.</summary>
    public static float[] Render(SoundScore score)
    {
        using var work = new Scratch();
        return Render(score, work).ToArray();
    }

    public static void Render(SoundScore score, AudioClip clip)
    {
        using var work = new Scratch();
        clip.Fill(Render(score, work));
    }

    private static Span<float> Render(SoundScore score, Scratch work)
    {
        var chance = new Random(score.Name.Aggregate(0, static (seed, letter) => seed * 31 + letter));
        float tail = MathF.Max(score.Reverb > 0 ? score.Room : 0, ClosingSeconds);
        var stereo = Mix([.. score.Perform(chance)], tail, chance, work);
        if (score.Reverb > 0)
            Reverb.Apply(stereo, score.Reverb, score.Room);
        Close(stereo);
        if (score.Loop > 0)
            stereo = WrapAround(work, stereo.Length, Length(score.Loop));

        float peak = 0;
        foreach (float sample in stereo)
            peak = MathF.Max(peak, MathF.Abs(sample));
        float wanted = MathF.Pow(10, score.Loudness / 20) / Signal.Loudest(stereo, Length(LoudnessWindow));
        Signal.Scale(stereo, peak > 0 ? MathF.Min(wanted, Peak / peak) : 0);
        return stereo;
    }

    private static int Length(float seconds) => Signal.Frames(seconds) * AudioClip.Channels;

    private static Span<float> Mix(List<Note> notes, float tailSeconds, Random chance, Scratch into)
    {
        // The tail also takes the few samples by which a note outlasts its release.
        var stereo = into.Take(Length(notes.Max(note => note.Start + note.Seconds + note.Instrument.Release) + tailSeconds));
        using var note = new Scratch();

        // Music repeats its notes, and each is made only once.
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Pitch, MathF.Round(note.Seconds, 3))))
        {
            var samples = NoteRenderer.Render(alike.Key.Instrument, alike.Key.Pitch, alike.First().Seconds, chance, note);
            foreach (var played in alike)
            {
                var (right, left) = MathF.SinCos((played.Pan + 1) * MathF.PI / 4);
                int at = Length(played.Start);
                foreach (float sample in samples)
                {
                    stereo[at++] += sample * played.Level * left;
                    stereo[at++] += sample * played.Level * right;
                }
            }
        }

        return stereo;
    }

    private static void Close(Span<float> stereo)
    {
        int length = Length(ClosingSeconds);
        for (int i = 0; i < length; i++)
            stereo[^(i + 1)] *= (float)i / length;
    }

    /// <summary>
    /// What sounds past the end of a loop is heard over its beginning, which hides the seam; a loop longer than its notes ends
    /// in silence. Done in place, on the mix that the scratch holds.
    /// </summary>
    private static Span<float> WrapAround(Scratch mix, int sounding, int length)
    {
        var stereo = mix.Extend(Math.Max(sounding, length));
        for (int i = length; i < sounding; i++)
            stereo[i % length] += stereo[i];
        return stereo[..length];
    }
}

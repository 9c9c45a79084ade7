namespace Tarvel.Platform.Audio;

/// <summary>Some bars of a tune: their harmony and, unless they only lead in, their melody.</summary>
public sealed class TuneSection
{
    /// <summary>Bars of chord symbols, such as <c>D | G A</c>. Chords in one bar share it equally.</summary>
    public required string Chords { get; init; }

    public NoteLine? Melody { get; init; }

    internal Chord[][] Bars => field ??=
        [.. Chords.Split('|').Select(bar => Array.ConvertAll(bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), symbol => new Chord(symbol)))];
}

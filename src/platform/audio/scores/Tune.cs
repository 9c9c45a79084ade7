/*
 * Turns sections of melody and chords into timed notes. Perform walks the form, takes each chosen
 * player's notes in beats, then sets their times with TimeOf and their levels with Emphasis. Notes
 * come out section by section and player by player, so not in order of time. InitilizationTest
 * checks names and bar lengths before it tries a performance.
 */
namespace Tarvel.Platform.Audio;

/// <summary>A piece of music: sections of melody and chords, the order they come in, and who plays them.</summary>
public sealed class Tune : SoundScore, IInitializationTestable
{
    private const float StrumSeconds = .012f;
    private const float Unsteadiness = .014f;
    private const int BarsInPhrase = 4;
    private const int SlowingBars = 2;

    /// <summary>Beats in a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>Beats in a bar.</summary>
    public required int Beats { get; init; }

    public required string[] Form { get; init; }

    public required OrderedDictionary<string, TuneSection> Sections { get; init; }

    public required Musician[] Players { get; init; }

    public override bool IsLong => true;

    public override IEnumerable<Note> Perform(Random chance)
    {
        float total = Form.Sum(name => Sections[name].Bars.Length) * Beats;
        float offset = 0;
        for (int place = 1; place <= Form.Length; place++)
        {
            var section = Sections[Form[place - 1]];
            foreach (var player in Players.Where(player => player.In.Length == 0 || player.In.Contains(place)))
            {
                foreach (var (start, beats, pitch, rank) in player.Play(section, Beats, closesTune: place == Form.Length))
                {
                    float time = TimeOf(offset + start, total);
                    // Spreads a struck chord: the note of rank 2 comes 24 ms after that of rank 0,
                    // give or take up to 14 ms of chance.
                    float lateness = rank * StrumSeconds + chance.NextSingle() * Unsteadiness;
                    float level = player.Level * Emphasis(start) * chance.Between(.9f, 1.05f);
                    // The length is a difference of converted times, so notes stretch as the tune
                    // slows.
                    yield return new(player.Instrument, time + lateness, TimeOf(offset + start + beats, total) - time, pitch, level, player.Pan);
                }
            }

            offset += section.Bars.Length * Beats;
        }
    }

    public void InitilizationTest(ContentReport report)
    {
        foreach (string name in Form)
            report.Require(Sections.ContainsKey(name), $"{Name} has no section {name}");
        foreach (var (name, section) in Sections)
        {
            CheckBars(report, section.Melody, $"section {name}");
            // Splits the text instead of reading Bars, which would throw here on a bad chord
            // symbol; CheckNotes catches that.
            bool fits = section.Melody is null || section.Melody.Bars.Count == section.Chords.Split('|').Length;
            report.Require(fits, $"section {name} of {Name} needs as many bars of melody as of chords");
        }

        foreach (var player in Players)
        {
            CheckBars(report, player.Pattern, $"the pattern of {player.Instrument}");
            report.Require(player.In.All(place => place >= 1 && place <= Form.Length), $"{player.Instrument} plays outside the form of {Name}");
        }

        // Perform looks sections up by name, and CheckNotes catches only FormatException, so a
        // missing name would escape it.
        if (Form.All(Sections.ContainsKey))
            CheckNotes(report);
    }

    private void CheckBars(ContentReport report, NoteLine? line, string what)
    {
        // A missing line passes. The tolerance admits rounded steps, such as three of .333 for one
        // beat.
        foreach (var (index, beats) in (line?.Bars ?? []).Index())
            report.Require(MathF.Abs(beats - Beats) < .01f, $"bar {index + 1} of {what} in {Name} does not have {Beats} beats");
    }

    /// <summary>The tempo is steady until the last bars, which slow down.</summary>
    private float TimeOf(float beat, float total)
    {
        float slowing = SlowingBars * Beats;
        // With 4 beats to a bar, the last 8 beats slow down: at the end, late is 8 and adds .25 *
        // 64 / 8 = 2 beats.
        float late = MathF.Max(0, beat - (total - slowing));
        return (beat + .25f * late * late / slowing) * 60 / Tempo;
    }

    /// <summary>Each phrase swells and recedes, and the first beat of a bar leans a little.</summary>
    private float Emphasis(float beat)
    {
        // Beats count from the section's start, so phrases restart there. With 4 beats to a bar,
        // beat 0 gives .85 and beat 8, mid-phrase, gives 1.
        float arch = MathF.Sin(MathF.PI * (beat / (BarsInPhrase * Beats) % 1));
        float accent = beat % Beats == 0 ? 1 : beat % 1 == 0 ? .9f : .8f;
        return accent * (.85f + .15f * arch);
    }
}

namespace Tarvel.Platform.Interface;

/// <summary>A font at a size, with its colour and what its markup turns into.</summary>
/// <param name="Font">The ordinary text.</param>
/// <param name="Bold">What stands between &lt;b&gt; and &lt;/b&gt;.</param>
/// <param name="Tint">The colour, unless the label or the button around it gives another.</param>
public sealed record TextStyle(SKFont Font, SKFont Bold, Tint Tint)
{
    public float LineHeight { get; init; } = MathF.Round(Font.Size * 1.35f);

    /// <summary>From the top of a line to the baseline that centres its capitals.</summary>
    public float Baseline => MathF.Round((LineHeight + CapHeight) / 2);

    /// <summary>The colour of bold runs, where it differs.</summary>
    public Tint? BoldTint { get; init; }

    /// <summary>The names that &lt;color=name&gt; knows, besides #RRGGBB.</summary>
    public IReadOnlyDictionary<string, Tint>? Palette { get; init; }

    private float CapHeight { get; } = Font.Metrics.CapHeight;
}

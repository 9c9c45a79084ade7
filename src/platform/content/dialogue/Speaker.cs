namespace Tarvel.Platform.Dialogue;

/// <summary>Someone who talks to the player.</summary>
public sealed class Speaker : Asset
{
    public required LocalizedText Label { get; init; }

    /// <summary>What they are to the farm, shown after the name.</summary>
    public LocalizedText Role { get; init; }

    public PictureName Portrait { get; init; }
}

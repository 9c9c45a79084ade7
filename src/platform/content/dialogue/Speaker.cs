namespace Tarvel.Platform.Dialogue;

/// <summary>Someone who talks to the player.</summary>
public sealed class Speaker : Asset
{
    public required LocalizedText Label { get; init; }

    public PictureName Portrait { get; init; }
}

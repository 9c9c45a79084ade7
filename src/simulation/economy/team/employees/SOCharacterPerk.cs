namespace Tarvel.Team;

/// <summary>What sets a main character apart: effects that apply once, when a new game starts.</summary>
public sealed class SOCharacterPerk : Asset
{
    public LocalizedText Title { get; init; }
    public LocalizedText Description { get; init; }
    public SOInterconnectedItem[] Effect { get; init; } = [];
}

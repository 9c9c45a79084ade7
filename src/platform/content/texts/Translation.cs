namespace Tarvel.Platform.Content;

/// <summary>One term in both languages.</summary>
public sealed record Translation(string French, string English, ContentLocation Location);

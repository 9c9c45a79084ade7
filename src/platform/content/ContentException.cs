namespace Tarvel.Platform.Content;

/// <summary>A mistake in content. The message starts with the file and line.</summary>
public sealed class ContentException(ContentLocation location, string problem) : Exception($"{location}: {problem}");

public readonly record struct ContentLocation(string File, long Line)
{
    public override string ToString() => $"{File}:{Line}";
}

namespace Tarvel.Dev;

/// <summary>The tools read content where it is written, not from a build's copy.</summary>
internal static class Repository
{
    public static ContentLibrary Content => ScreenGame.RealContent;

    /// <summary>The landscape of a folder of content/scenarios.</summary>
    public static Landscape LandscapeOf(string scenario) =>
        Content.Open($"scenarios/{scenario}").All<Landscape>($"scenarios/{scenario}").FirstOrDefault()
        ?? throw new ContentException(new($"scenarios/{scenario}", 0), "there is no Landscape here");
}

namespace Tarvel.Dev;

/// <summary>
/// Draws what the gallery photographs, once and in one language, without keeping the pictures: the tests run it so that a
/// change of content that breaks a set is seen at once, not by whoever next wants the pictures.
/// </summary>
internal sealed class ScreensCommand : Command
{
    public override string Usage => "screens [filter]";

    public override string Summary => "draws every screen of the gallery once, in English, and fails if a set fails";

    public override int Run(string[] arguments) => arguments.Length <= 1
        ? GalleryCommand.TakeAll(arguments.ElementAtOrDefault(0) ?? "", folder: null, [Localization.English])
        : throw new UsageException();
}

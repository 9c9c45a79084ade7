namespace Tarvel.Online;

/// <summary>Says what the impact study collects, and asks for the player's consent.</summary>
public sealed class ImpactStudyPage : MenuDialog
{
    private bool acceptCondition, getNotified;

    protected override void OnOpening() => (acceptCondition, getNotified) = (false, false);

    protected override Widget Build() => Sheet("study.title", "Flask", 760,
            Speech("study.invitation"),
            Card(
                Point(Glyph.NotebookOutline, "study.collected"),
                Point(Glyph.CloudUploadOutline, "study.sent"),
                Point(Glyph.Sprout, "study.optional")).Gap(12),
            CheckBox("study.accept", () => acceptCondition, on => acceptCondition = on),
            CheckBox("study.notify", () => getNotified, on => getNotified = on))
        .WithButtons(
            CancelButton(),
            ConfirmButton("study.join", () => Scene.Require<KPIServerManager>().Join(getNotified)).EnabledWhen(() => acceptCondition));

    private static Row Point(Glyph icon, LocalizedText text) => Row(Badge(icon, Theme.Moss, 34), Body(text).Grow()).Gap(12);
}

/*
 * Keeps finished technologies on a stack and shows the latest on the HUD. A press takes it off and
 * opens its detail with ShowTechnoDetail as the callback, so closing one detail opens the next.
 */
namespace Tarvel.Windows.Research;

/// <summary>Tells of finished research on the HUD, and leads to the detail of each technology, the latest first.</summary>
public sealed class TechnoDoneNotif() : HudPanel(Anchor.Left)
{
    private readonly Stack<TechnologyStatus> technosDone = [];

    protected override void OnCreate() => Scene.Require<TechnologyManager>().AddOnTechnoDoneListener(TechnoDone);

    protected override Widget Build() => Switch(() => technosDone.TryPeek(out var latest) ? latest : null, latest => latest is null
        ? null
        : Pressable(ShowTechnoDetail,
                Medallion(ResearchTexts.PictureOf(latest), 52),
                Lines(Small("research.done").Tinted(Theme.Gain), Strong(latest.Title).Wrap()).MaxWidth(170),
                AlertBadge().Float(Anchor.TopRight, 6, -6))
            .Gap(10).Pad(8, 8, Theme.Pad, 8 + Theme.Lip).Skinned(Keycap.Skin(Tone.Plain, 18, floating: true)).Named("ResearchDone"));

    private void TechnoDone(TechnologyStatus technology)
    {
        // Checked before the push, so further technologies that finish while one is waiting make
        // no sound.
        if (technosDone.Count == 0)
            App.PlaySound(Sfx.ResearchDone);
        technosDone.Push(technology);
        Refresh();
    }

    private void ShowTechnoDetail()
    {
        // Technologies finished as A, B, C open as C, B, A; the empty stack then ends the chain.
        if (technosDone.TryPop(out var technology))
            Scene.Require<ResearchWindow>().ShowDetail(technology, then: ShowTechnoDetail);
    }
}

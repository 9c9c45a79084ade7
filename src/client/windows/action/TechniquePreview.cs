namespace Tarvel.Windows.Actions;

/// <summary>The technique whose figures show: the chosen one, or a locked one for as long as the pointer rests on it.</summary>
internal sealed class TechniquePreview(LaunchDraft draft)
{
    public LaunchDraft Draft => draft;

    public int? Hovered { get; set; }

    public int Technique => Hovered ?? draft.Technique;

    public ActionTechniqueButtonData? Button => Array.Find(draft.Buttons, button => button.buttonId == Technique);

    public LaunchFigures Figures => draft.FiguresWith(Technique);
}

namespace Tarvel.Platform.Interface;

/// <summary>A button that unfolds a list of options over its canvas. Setting <see cref="Index"/> is silent.</summary>
public class DropDown : Button
{
    private readonly Func<DropDown, Widget> buildList;
    private Widget? unfolded;

    /// <param name="buildList">Makes the list, whose entries call <see cref="SetAndNotify"/>.</param>
    public DropDown(Func<DropDown, Widget> buildList)
    {
        this.buildList = buildList;
        Clicked.AddListener(Unfold);
    }

    public GameEvent<int> Changed { get; } = new();

    public IReadOnlyList<LocalizedText> Options { get; set; } = [];

    public int Index { get; set; }

    public void SetAndNotify(int index)
    {
        Fold();
        if (index == Index)
            return;
        Index = index;
        Changed.Invoke(index);
    }

    private void Unfold()
    {
        const float Gap = 4, ScreenMargin = 12;
        var root = Canvas!.Root;
        var bounds = ScreenBounds;
        float above = bounds.Top - ScreenMargin, below = root.Size.Y - bounds.Bottom - ScreenMargin;
        var list = buildList(this).Blocking().Width(bounds.Width).MaxHeight(Math.Max(above, below) - Gap);

        // The sheet behind the list takes the click that dismisses it.
        unfolded = root.Add(new Stack().Float(Anchor.Fill).With(new Widget().OnClick(Fold), list));
        unfolded.Bind(_ => FoldWhenHidden());
        float height = list.Layout.Measure().Y;
        list.Float(Anchor.TopLeft, bounds.Left, height + Gap <= below ? bounds.Bottom + Gap : bounds.Top - Gap - height);
        Selected = true;
    }

    private void FoldWhenHidden()
    {
        if (!IsShown)
            Fold();
    }

    private void Fold()
    {
        unfolded?.Remove();
        unfolded = null;
        Selected = false;
    }
}

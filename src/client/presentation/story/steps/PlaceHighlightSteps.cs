namespace Tarvel.Story;

/// <summary>Rings an operation in the ring of the selected place; naming none removes the ring.</summary>
public sealed class HighlightActionInOverlay : LockStep
{
    public SOAction? actionToHighlight;

    protected override void Apply(bool released) => Scene.Require<ActionOverlay>().HighlightedAction = released ? null : actionToHighlight;
}

/// <summary>Outlines a field whatever the pointer does, or leaves its outline to the pointer again.</summary>
public sealed class HighlightField : LockStep
{
    public required Field field;
    public bool highlight;

    protected override void Apply(bool released)
    {
        field.Highlight(highlight && !released);
        field.HighlightOnMouseOver = !field.IsHighlighted;
    }
}

/// <summary>Shows or hides the outlines of several fields.</summary>
public sealed class HighlightFields : LockStep
{
    public List<Field> fields = [];
    public bool highlight;

    protected override void Apply(bool released) => fields.ForEach(plot => plot.Highlight(highlight && !released));
}

/// <summary>Shows or hides the outline of a building.</summary>
public sealed class HighlightBuilding : LockStep
{
    public required Building building;
    public bool highlighted;

    protected override void Apply(bool released) => building.Highlight(highlighted && !released);
}

namespace Tarvel.Desktop.Rendering;

/// <summary>
/// Depth maps of the sun's view, handed on from one stage to the next. A software driver clears a map's 32 MB as it makes it,
/// and frees a deleted one only once no earlier frame of its own still names it, so stages that each made theirs would leave
/// several behind.
/// </summary>
internal sealed class ShadowTargets(GL gl)
{
    public const int Size = 4096;

    // What one stage holds: the map shown, and the one drawn behind it.
    private const int Kept = 2;

    private readonly Stack<Target> spare = [];

    /// <summary>A map of any earlier content, which is cleared before it is drawn.</summary>
    public Target Take() => spare.TryPop(out var target) ? target : Target.ForShadows(gl, Size);

    public void Give(Target? target)
    {
        if (target is null)
            return;
        if (spare.Count < Kept)
            spare.Push(target);
        else
            target.Dispose();
    }
}

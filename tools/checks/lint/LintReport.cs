namespace Tarvel.Checks;

/// <summary>What the content lint found.</summary>
/// <param name="MissingArt">Kept apart from the faults, since art is drawn after content names it.</param>
public sealed record LintReport(IReadOnlyList<string> Faults, IReadOnlyList<MissingArt> MissingArt);

/// <summary>A picture or a model that content names and the client cannot draw, with the first place that names it.</summary>
public sealed record MissingArt(string Kind, string Name, ContentLocation Location)
{
    public override string ToString() => $"{Kind} {Name} {Location}";
}

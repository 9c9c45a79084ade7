namespace Tarvel.Platform.Content;

/// <summary>Configuration that can check itself. The content lint calls it; it takes no part in play.</summary>
public interface IInitializationTestable
{
    void InitilizationTest(ContentReport report);
}

/// <summary>The faults that the self-checks found, each with the place of the definition it is about.</summary>
public sealed class ContentReport
{
    private readonly List<string> faults = [];

    public IReadOnlyList<string> Faults => faults;

    /// <summary>The place of what is being checked.</summary>
    public ContentLocation? Location { get; set; }

    public void Fault(string problem)
    {
        var line = Location is null ? problem : $"{Location}: {problem}";
        if (!faults.Contains(line))
            faults.Add(line);
    }

    /// <summary>Reports the problem unless the condition holds.</summary>
    public void Require(bool condition, string problem)
    {
        if (!condition)
            Fault(problem);
    }
}

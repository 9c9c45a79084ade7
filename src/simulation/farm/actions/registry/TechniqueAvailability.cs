namespace Tarvel.Actions;

/// <summary>The saved unlock flags: one row for each operation component, in order, with one flag for each technique.</summary>
internal static class TechniqueAvailability
{
    public static bool[][] Save(IEnumerable<AAction> components) =>
        [.. components.Select(component => component.Action.ActionTechniques.Select(technique => technique.Unlocked).ToArray())];

    /// <summary>A row of the wrong length is ignored, since the operation's techniques have changed.</summary>
    public static void Load(bool[][]? saved, IEnumerable<AAction> components)
    {
        foreach (var (component, flags) in components.Zip(saved ?? []))
        {
            var techniques = component.Action.ActionTechniques;
            if (flags?.Length != techniques.Count)
                continue;

            foreach (var (technique, flag) in techniques.Zip(flags))
                technique.ChangeTechniqueAvailabity(flag);
        }
    }
}

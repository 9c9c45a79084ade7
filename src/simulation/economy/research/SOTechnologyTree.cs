/*
 * Flattens the categories into one sequence of technologies, which the id lookup searches and the
 * content test checks for repeated keys and for needs that lead outside the tree.
 */
namespace Tarvel.Research;

/// <summary>The research tree of a scenario: its categories, in the order shown.</summary>
public sealed class SOTechnologyTree : Asset, IInitializationTestable
{
    public SOTechnologyTreeCategory[] Categories { get; set; } = [];

    public IEnumerable<SOTechnology> Technos => Categories.SelectMany(category => category.Technos);

    public SOTechnology? FindTechno(string id) => Technos.FirstOrDefault(techno => techno.Id == id);

    public void InitilizationTest(ContentReport report)
    {
        // TechnologyManager adds chains to a dictionary under this name, where a repeated key
        // throws.
        ReportRepeats("category name", Categories.Select(category => category.CategoryName));
        ReportRepeats("technology id", Technos.Select(techno => techno.Id));
        ReportRepeats("technology stringId", Technos.Select(techno => techno.StringId));

        foreach (var techno in Technos)
        {
            // Matched by id, so a copy counts. TechnologyManager drops needs it cannot match, so a
            // missing prerequisite would not hold its technology back.
            foreach (var needed in techno.Prerequisites.Concat(techno.AlternativePaths).Where(needed => FindTechno(needed.Id) is null))
            {
                report.Fault($"{techno.Id} needs a technology that is not in the tree : {needed.Id}");
            }
        }

        void ReportRepeats(string what, IEnumerable<string> keys)
        {
            foreach (var (key, _) in keys.CountBy(key => key).Where(entry => entry.Value > 1))
            {
                report.Fault($"Repeated {what} : {key}");
            }
        }
    }
}

/*
 * Pairs a noun for messages with a test of whether a farm has something of a given name. Handlers
 * attach a kind to each name they read, and RuleLint later runs Exists on the recorded names and
 * builds its message from Noun. Fixed kinds are static fields; those that depend on another
 * argument, such as the upgrades of one building, are made by methods. The Or methods widen a kind
 * with further accepted words.
 */
namespace Tarvel.Effects;

/// <summary>What a name in a rule stands for, and how to tell whether a game has anything of that name.</summary>
internal sealed record NameKind(string Noun, Func<FarmManagers, string, bool> Exists)
{
    public static readonly NameKind Technology = new("technology", (farm, id) => farm.Research.GetTechFromStringId(id) is not null);

    public static readonly NameKind Indicator = new("indicator", (farm, id) => farm.Scores.HasIndicator(id));

    /// <summary>
    /// Static fields are initialised from top to bottom, so Indicator has to stay above this line;
    /// below it, it would still be null here. The same holds for Item and Seed with the kinds built
    /// on them.
    /// </summary>
    public static readonly NameKind Score = Indicator.Or<CriteriaType>("criterion");

    public static readonly NameKind Item = new("item", (farm, name) => farm.CatalogueItem(name) is not null);

    public static readonly NameKind ItemOrType = Item.Or<ItemType>("item type");

    /// <summary>
    /// An unknown item gives null, which fails the type test, so it is rejected just like an item
    /// that is not a seed.
    /// </summary>
    public static readonly NameKind Seed = new("seed", (farm, name) => farm.CatalogueItem(name)?.ItemArchetype is SOSeed);

    public static readonly NameKind SeedOrCategory = Seed.Or<SeedCategory>("seed category");

    public static readonly NameKind Building = new("building", (farm, name) => BuildingsNamed(farm, name).Any());

    public static readonly NameKind Upgrade = new("upgrade", (farm, name) => UpgradeNames(farm.Buildings.Buildings).Contains(name));

    /// <summary>
    /// Accepts a fragment: "Roof" is enough for an upgrade named "New Roof". Case matters.
    /// </summary>
    public static readonly NameKind UpgradePart =
        new("upgrade, even in part,", (farm, part) => UpgradeNames(farm.Buildings.Buildings).Any(name => name.Contains(part)));

    /// <summary>
    /// Tests the Id, while FieldObject tests the Name. Both use the noun "field", so a message does
    /// not tell which was expected.
    /// </summary>
    public static readonly NameKind FieldId = new("field", (farm, id) => farm.Fields.Fields.Any(plot => plot.Id == id));

    public static readonly NameKind FieldObject = new("field", (farm, name) => farm.Fields.Fields.Any(plot => plot.Name == name));

    /// <summary>
    /// The same lookup that OperationEffects makes when it runs, so the check and play agree on a
    /// name.
    /// </summary>
    public static readonly NameKind Actionable =
        new("building or field", (farm, name) => farm.Actionables.GetActionableFromString(name) is not null);

    public static readonly NameKind Operation = new("operation", (farm, name) => farm.Operation(name) is not null);

    public static readonly NameKind ActionName = new("operation's actionName", (farm, name) => WithActionName(farm, name).Any());

    /// <summary>
    /// The enum key is compared as text: "Pig" matches and "pig" does not.
    /// </summary>
    public static readonly NameKind Herd =
        new("herd", (farm, name) => farm.HerdsIfAny.Any(herd => herd.Key.ToString() == name));

    public static readonly NameKind AnimalItem =
        new("animal of a herd", (farm, name) => farm.HerdsIfAny.Any(herd => herd.Value.GetAnimalGroupWithItemName(name) is not null));

    /// <summary>
    /// Looks among the groups for sale, not among the groups that AnimalItem searches, so a name
    /// can pass one test and fail the other.
    /// </summary>
    public static readonly NameKind AnimalToSell = new("animal bred for sale",
        (farm, name) => farm.HerdsIfAny.Any(herd => herd.Value.GetAnimalToSellGroupWithItemName(name) is not null));

    public static readonly NameKind AnimalGroup =
        new("group of animal figures", (farm, name) => farm.AnimalGroups.groupsAnimals.ContainsKey(name));

    public static readonly NameKind RotationalGroup =
        new("rotating group of animal figures", (farm, name) => farm.AnimalGroups.rotationalGroupsAnimals.ContainsKey(name));

    /// <summary>
    /// The building's name is fixed in the kind. If the farm has no such building, there are no
    /// upgrades to search and any name fails.
    /// </summary>
    public static NameKind UpgradeOf(string building) =>
        new($"upgrade of {building}", (farm, name) => UpgradeNames(BuildingsNamed(farm, building)).Contains(name));

    /// <summary>
    /// Several operations may share an actionName; a technique of any one of them is enough.
    /// </summary>
    public static NameKind TechniqueOf(string actionName) => new($"technique of {actionName}", (farm, name) =>
        WithActionName(farm, actionName).Any(operation => operation.ActionTechniques.Exists(way => way.TechniqueName == name)));

    /// <summary>
    /// The name under test is ignored: the number given here decides. Comparing with true turns the
    /// null of an unknown operation into false.
    /// </summary>
    public static NameKind TechniqueNumberOf(string operation, int number) =>
        new($"technique of {operation}", (farm, _) => farm.Operation(operation)?.HasTechnique(number) == true);

    public static NameKind OneOf(params string[] words) =>
        new($"choice among {string.Join(", ", words)}", (_, name) => words.Contains(name));

    /// <summary>
    /// The noun is kept, so messages do not mention the extra word. Exists inside the lambda is
    /// that of the present kind, not of the copy, so the call does not loop.
    /// </summary>
    public NameKind Or(string word) => this with { Exists = (farm, name) => name == word || Exists(farm, name) };

    /// <summary>
    /// Comparing with the enum's names rejects numbers as text, which Enum.TryParse would accept.
    /// </summary>
    private NameKind Or<T>(string noun) where T : struct, Enum =>
        new($"{Noun} or {noun}", (farm, name) => Enum.GetNames<T>().Contains(name) || Exists(farm, name));

    private static IEnumerable<SOAction> WithActionName(FarmManagers farm, string name) =>
        farm.Actionables.AActions.Select(work => work.Action).Where(operation => operation.ActionName == name);

    /// <summary>
    /// Yields each building of that item name, since a farm may hold several; callers search them
    /// all.
    /// </summary>
    private static IEnumerable<Building> BuildingsNamed(FarmManagers farm, string name) =>
        farm.Buildings.Buildings.Where(building => building.Archetype.ItemName == name);

    private static IEnumerable<string> UpgradeNames(IEnumerable<Building> buildings) =>
        buildings.SelectMany(building => building.BuildingUpgrades).Select(upgrade => upgrade.Name);
}

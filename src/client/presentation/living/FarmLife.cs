/*
 * Waits for the farm view to be built, then fills the landscape from the scenario's LivingWorld:
 * populations shown in their seasons, a tractor for each field, and the town.
 */
namespace Tarvel.Living;

/// <summary>Peoples the landscape as the scenario's <see cref="LivingWorld"/> describes. None of it bears on the game.</summary>
public sealed class FarmLife : Component
{
    /// <summary>
    /// Falls back to an empty world when no content is loaded or it lacks the asset; the result is
    /// kept.
    /// </summary>
    public LivingWorld World => field ??= Scene.Require<GameLoader>().CurrentContent?.Find<LivingWorld>(LivingWorld.AssetName) ?? new();

    public SOAnimationGlobalParameters Parameters => World.parameters;

    private FarmView Farm => field ??= Scene.Require<FarmView>();

    protected override void OnCreate() => Farm.Built.AddListener(Populate);

    private void Populate()
    {
        var scenery = Farm.Scenery!;
        var seasons = Owner.Add(new SeasonCheck());
        // Flock, Flight and Rotors index Arts modulo its length, which would divide by zero if no
        // listed model is in the catalogue.
        foreach (var population in World.Populations.Where(population => population.Arts.Length > 0))
        {
            foreach (var home in population.Populate(Owner, scenery))
                seasons.ShowOnlyIn(population.seasons, home);
        }

        foreach (var field in Farm.Places.OfType<Field>())
            TractorAnimatorController.On(Owner.AddChild($"Tractor of {field.Name}"), field, Farm.GroundOf(field), World.tractors);
        Owner.AddChild("Town").Add(new CityAnimManager(World.town, scenery));
    }
}

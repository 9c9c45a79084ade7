/*
 * Describes a scenario's moving landscape for FarmLife to build; its lists start empty, so a
 * default instance adds no populations.
 */
namespace Tarvel.Living;

/// <summary>All that moves or changes in a scenario's landscape. See docs/content/living-world.md.</summary>
public sealed class LivingWorld : Asset
{
    public const string AssetName = "Life";

    public Climate climate = new();
    public SOAnimationGlobalParameters parameters = new();
    public List<Flock> flocks = [];
    public List<Traffic> traffic = [];
    public List<Traffic> walkers = [];
    public List<Flight> birds = [];
    public List<Rotors> rotors = [];
    public List<TownScene> town = [];
    public Tractors tractors = new();

    /// <summary>
    /// Gathered anew on each read, without town and tractors, which FarmLife places separately.
    /// </summary>
    public IEnumerable<Population> Populations => [.. flocks, .. traffic, .. walkers, .. birds, .. rotors];
}

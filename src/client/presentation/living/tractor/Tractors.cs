namespace Tarvel.Living;

/// <summary>The farm's tractors, one of which is drawn for each operation launched on a field.</summary>
public sealed class Tractors : Troupe
{
    /// <summary>Machines that techniques name as their implement, but that need no tractor.</summary>
    public List<ModelName> selfPropelled = [];

    public Tractors() => (models, scale, speed) = ([nameof(Vehicles.RedTractor)], 1.8f, 9);
}

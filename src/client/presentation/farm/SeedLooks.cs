namespace Tarvel.Presentation;

/// <summary>Reads the looks that content gives a seed: the name of one crop for all its life, or one planting for each stage.</summary>
public static class SeedLooks
{
    public static Planting PlantingOf(SOSeed seed, PlantStatus status)
    {
        var looks = seed.StateDetailMeshes;
        int stage = Math.Max(0, status - PlantStatus.Planted1);
        if (looks.Length == 0 || !Planting.TryParse(looks[Math.Min(stage, looks.Length - 1)].Name, null, out var look))
            return new(Crop.Wheat, stage);
        return looks.Length == 1 || status == PlantStatus.Riped ? look with { Stage = stage } : look;
    }
}

namespace Tarvel.Art.Models;

/// <summary>A model's parts and the meshes made of them.</summary>
public sealed class ModelArt
{
    public ModelArt(Part[] parts)
    {
        Parts = parts;
        Mesh = PartMesher.Build(parts);
        bool hasTwigs = parts.Any(part => part.Slot == Slot.Twig);
        Body = hasTwigs ? PartMesher.Build(parts.Where(part => part.Slot != Slot.Twig)) : Mesh;
        Twigs = hasTwigs ? PartMesher.Build(parts.Where(part => part.Slot == Slot.Twig)) : null;
    }

    public Part[] Parts { get; }

    /// <summary>The whole model.</summary>
    public Mesh Mesh { get; }

    /// <summary>All but the twigs.</summary>
    public Mesh Body { get; }

    /// <summary>Bare branches apart: shrunken parts still cost their vertices, and a wood has many.</summary>
    public Mesh? Twigs { get; }
}

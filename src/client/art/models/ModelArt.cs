namespace Tarvel.Art.Models;

/// <summary>A model's parts and the meshes made of them.</summary>
public sealed class ModelArt
{
    private const int Frames = 12;

    private readonly Dictionary<AnimState, Mesh[]> clips = [];

    public ModelArt(Figure figure)
        : this(figure(default))
    {
        foreach (var state in (AnimState[])[AnimState.Eat, AnimState.Walk, AnimState.Run, AnimState.Idle])
            clips[state] = Clip(frame => Stance.Of(state, MathF.Tau * frame / Frames));
        Sweep = Clip(frame => new(Turn: 2f * frame / (Frames - 1) - 1));

        Mesh[] Clip(Func<int, Stance> stance) => [.. Enumerable.Range(0, Frames).Select(frame => PartMesher.Build(figure(stance(frame))))];
    }

    public ModelArt(Part[] parts)
    {
        Parts = parts;
        Mesh = PartMesher.Build(parts);
        clips[AnimState.Idle] = Sweep = [Mesh];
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

    /// <summary>A figure through the whole range of its <see cref="Stance.Turn"/>.</summary>
    public Mesh[] Sweep { get; }

    /// <summary>One round of a movement. A model that is no figure has a single frame.</summary>
    public Mesh[] ClipOf(AnimState state) => clips.GetValueOrDefault(state) ?? clips[AnimState.Idle];
}

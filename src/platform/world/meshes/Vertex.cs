namespace Tarvel.Platform.World;

/// <summary>The pattern that the renderer draws over a surface's flat colour.</summary>
public enum Finish : byte { Plain, Foliage, Masonry, Shingles, Boards, Ribs, Ears, Piebald }

/// <summary>What a surface is made of: a slot of the <see cref="Look"/>'s palette, and a finish.</summary>
public readonly record struct Material(byte Slot, Finish Finish);

/// <summary>
/// A corner of a mesh. It holds no normal: the renderer derives it, so flat faces can share corners.
/// <c>Sprout</c> is the part of the position that shrinks away as the slot's growth falls below 1.
/// The tint counts 128 for 1, and the height above the ground is in sixteenths of a metre.
/// </summary>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Sprout, byte Red, byte Green, byte Blue, byte Slot, Finish Finish, byte Height);

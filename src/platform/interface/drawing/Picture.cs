namespace Tarvel.Platform.Interface;

/// <summary>Something that an <see cref="Image"/> can show at any size.</summary>
public abstract class Picture
{
    /// <summary>What the audit should say about showing this picture, if anything.</summary>
    public virtual string? Fault => null;

    /// <summary>Draws into a frame. A one-colour picture takes <paramref name="ink"/> as its colour.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect frame, Tint? ink, bool faded);
}

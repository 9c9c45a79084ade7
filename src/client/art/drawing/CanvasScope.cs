namespace Tarvel.Art;

/// <summary>Undoes a move or a clip of the canvas when disposed.</summary>
public readonly struct CanvasScope(SKCanvas canvas) : IDisposable
{
    private readonly int saved = canvas.Save();

    public void Dispose() => canvas.RestoreToCount(saved);
}

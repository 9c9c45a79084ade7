namespace Tarvel.Dev;

/// <summary>The pictures of one feature. Deriving from this class, as <c>MarketShots</c> for "market", adds them to the gallery.</summary>
internal abstract class Shots
{
    public string Name => GetType().Name.Replace(nameof(Shots), "").ToLowerInvariant();

    /// <summary>A set with text is taken once in each language.</summary>
    public virtual bool HasText => true;

    public abstract void Take(Studio studio);
}

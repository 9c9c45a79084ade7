namespace Tarvel.Platform.Content;

/// <summary>A named piece of configuration. Within one content set, every reference to a name gives the same object.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    /// <summary>A shallow copy: it shares its lists and what it refers to with the original.</summary>
    public T Copy<T>() where T : Asset => (T)MemberwiseClone();

    public override string ToString() => Name;

    /// <summary>Runs once the asset's own members are read. Assets that refer back to it may not be complete yet.</summary>
    protected internal virtual void OnLoaded() { }
}

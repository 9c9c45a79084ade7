namespace Tarvel.Platform.Content;

/// <summary>The name under which the client draws a picture. The default is no picture.</summary>
public readonly record struct PictureName(string? Name)
{
    public bool IsEmpty => string.IsNullOrEmpty(Name);

    public static implicit operator PictureName(string? name) => new(name);

    public override string ToString() => Name ?? "";
}

/// <summary>The name under which the client builds a 3D model. The default is no model.</summary>
public readonly record struct ModelName(string? Name)
{
    public bool IsEmpty => string.IsNullOrEmpty(Name);

    public static implicit operator ModelName(string? name) => new(name);

    public override string ToString() => Name ?? "";
}

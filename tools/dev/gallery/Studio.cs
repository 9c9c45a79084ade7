namespace Tarvel.Dev;

/// <summary>An application over the real content, driven as in the tests but drawn by the real renderer.</summary>
internal sealed class Studio : TestApp
{
    private readonly DesktopHost host;
    private readonly string folder, prefix;
    private readonly string? language;

    public Studio(DesktopHost host, string folder, string prefix, string? language = null)
        : base(Repository.Content)
    {
        (this.host, this.folder, this.prefix, this.language) = (host, folder, prefix, language);
        Device.Quality = Device.QualityLevels - 1;
        Device.SystemLanguage = language?[..2] ?? "en";
        App.Localization.Language = language ?? Localization.English;
        Pointer = new(this);
        host.Show(App);
    }

    public SyntheticPointer Pointer { get; }

    /// <summary>Lets animations run for a moment, then writes <c>set-name.language.png</c>.</summary>
    public void Shoot(string name, float afterSeconds = .5f)
    {
        Pass(afterSeconds);
        using var picture = host.Capture();
        Save(name, picture);
    }

    public void Save(string name, SKBitmap picture)
    {
        string path = Path.Combine(folder, $"{prefix}-{name}{(language is null ? "" : $".{language[..2]}")}.png");
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        AtomicFile.Write(path, png.AsSpan());
        Console.WriteLine(path);
    }
}

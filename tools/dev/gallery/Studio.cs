namespace Tarvel.Dev;

/// <summary>
/// Photographs an application that is driven as in the tests, but drawn by the real renderer. Without a folder it only draws,
/// at the lowest quality: what is then looked for is a set that no longer runs through, not how the pictures look.
/// </summary>
internal sealed class Studio(DesktopHost host, string? folder, string prefix, string? language = null) : IDisposable
{
    private TestApp? game;

    /// <summary>The application in use: unless one was given, an empty one over the game's real content.</summary>
    public TestApp Game => game ?? Use(new TestApp(Repository.Content));

    public Scene Scene => Game.Scene;

    public SyntheticPointer Hand => new(Game);

    /// <summary>Takes over an application, such as a <see cref="TestGame"/>, and closes the previous one.</summary>
    public T Use<T>(T application) where T : TestApp
    {
        Dispose();
        game = application;
        game.Device.Quality = folder is null ? 0 : game.Device.QualityLevels - 1;
        game.Device.SystemLanguage = language?[..2] ?? "en";
        game.App.Localization.Language = language ?? Localization.English;
        host.Show(game.App);
        return application;
    }

    /// <summary>Lets animations run for a moment, then draws and writes <c>set-name.language.png</c>.</summary>
    public void Shoot(string name, float afterSeconds = .5f)
    {
        Game.Pass(afterSeconds);
        using var picture = host.Capture();
        Save(name, picture);
    }

    public void Save(string name, SKBitmap picture)
    {
        if (folder is null)
            return;
        string path = Path.Combine(folder, $"{prefix}-{name}{(language is null ? "" : $".{language[..2]}")}.png");
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        AtomicFile.Write(path, png.AsSpan());
        Console.WriteLine(path);
    }

    /// <summary>Fails if the application logged an error.</summary>
    public void Dispose() => game?.Dispose();
}

namespace Tarvel.Films;

/// <summary>Loops a film inside a widget. The set stands in a scene of its own, out of the window's sight.</summary>
public sealed class FilmMonitor : Component
{
    private const float FadeSeconds = .4f;

    private readonly VideoPlayer player = new() { IsLooping = true };
    private (Film Film, Task<Scenery> Set)? wanted;
    private Scene? backstage;
    private ILiveView? view;
    private SKBitmap? picture;

    /// <summary>Without a host that draws, there is no point in building sets.</summary>
    public bool CanShow => App.Find<IPhotographer>() is not null;

    public bool IsPlaying => player.IsPlaying;

    /// <summary>Plays a film from the moment that its set is ready.</summary>
    public void Load(Film film, Task<Scenery> set)
    {
        Unload();
        wanted = (film, set);
    }

    public void Unload()
    {
        Rest();
        backstage?.Root.Destroy();
        (wanted, backstage) = (null, null);
    }

    /// <summary>Stops, and gives back what the graphics card holds. The set stays ready for the next showing.</summary>
    public void Rest()
    {
        player.Stop();
        view?.Dispose();
        picture?.Dispose();
        (view, picture) = (null, null);
    }

    /// <summary>A widget that shows the film, and nothing until the film is ready. The film runs for as long as it is on show.</summary>
    public Widget Screen(bool fades)
    {
        var screen = Painted(Paint).At(Anchor.Fill);
        screen.Loop(_ =>
        {
            if (screen.Size.X < 1 || !Roll())
                return;
            Capture(screen.ScreenBounds.Size);
            screen.Opacity = fades ? Math.Clamp(MathF.Min(player.Time, player.SecondsLeft) / FadeSeconds, 0, 1) : 1;
            screen.Repaint();
        });
        return Stack(screen).Set(frame => frame.ClipRadius = Theme.Radius);
    }

    protected override void OnCreate() => Owner.Add(player);

    protected override void OnDestroy() => Unload();

    private bool Roll()
    {
        if (wanted is not ({ } film, { IsCompleted: true } set))
            return false;
        if (!set.IsCompletedSuccessfully)
        {
            wanted = null;
            Log.Warning($"The film {film.Name} has no set : {set.Exception?.GetBaseException().Message}");
            return false;
        }

        if (backstage is null)
        {
            backstage = Scene.Backstage(App);
            backstage.Add(set.Result.Stage);
            player.Prepare(film, set.Result);
        }

        if (!player.IsPlaying)
            player.Play();
        return true;
    }

    private void Capture(SKSize pixels)
    {
        var info = new SKImageInfo((int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height), SKColorType.Bgra8888, SKAlphaType.Premul);
        if (picture?.Info.Size != info.Size)
        {
            picture?.Dispose();
            picture = new(info);
        }

        view ??= App.Require<IPhotographer>().OpenLiveView();
        view.Capture(player.Stage!, picture);
    }

    private void Paint(SKCanvas canvas, SKRect box)
    {
        if (picture is null)
            return;
        using var pixels = picture.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, box, SKSamplingOptions.Default);
    }
}

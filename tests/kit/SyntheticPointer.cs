using SkiaSharp;
using Tarvel.Platform.Interface;

namespace Tarvel.Tests;

/// <summary>
/// A player's hand. It finds what shows by its name or by its text, and acts through the real input queue and hit test,
/// so a widget that is covered, disabled or out of reach fails the test.
/// </summary>
public sealed class SyntheticPointer(TestApp app)
{
    private Vector2 position;

    public InterfaceSurface Surface { get; } = InterfaceSurface.Of(app.App);

    private List<Widget> Widgets => Surface.ShownWidgets();

    public List<string> Texts => [.. Widgets.OfType<Label>().Select(label => label.Reading)];

    /// <summary>By name, else by the term or the whole text of a label; "Wheat/buy" looks for the second within the first.</summary>
    public Widget? TryFind(string path) =>
        Matches(Widgets, path).FirstOrDefault() ?? path.Split('/').Aggregate(
            (IEnumerable<Widget>?)null,
            (outer, step) => Matches(outer?.SelectMany(widget => widget.Tree()).Where(widget => widget.IsShown) ?? Widgets, step))!
            .FirstOrDefault();

    public Widget Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"Nothing shows as '{path}' among: {string.Join(" | ", Texts)}");

    public bool Sees(string text) => Texts.Exists(reading => reading.Contains(text, StringComparison.Ordinal));

    /// <summary>All the text that shows inside a widget.</summary>
    public string Read(string path) => string.Join(' ', Find(path).Tree().Where(widget => widget.IsShown)
        .Select(widget => (widget as Label)?.Reading ?? (widget as TextField)?.Text).OfType<string>());

    public static Vector2 CentreOf(Widget widget) => new(widget.ScreenBounds.MidX, widget.ScreenBounds.MidY);

    /// <summary>Whether a click on the widget's centre would land on it.</summary>
    public bool Reaches(Widget widget) =>
        widget.IsShown && SKRect.Create(Surface.Size.X, Surface.Size.Y).Contains(CentreOf(widget))
        && Surface.WidgetAt(CentreOf(widget)) is { } hit && (hit.IsWithin(widget) || widget.IsWithin(hit));

    public void Click(string path) => Click(Find(path));

    public void Click(Widget widget)
    {
        Hover(widget);
        Assert.True(widget.IsEnabled, $"{widget} is disabled");
        ClickAt(position);
    }

    public void Hover(string path) => Hover(Find(path));

    /// <summary>Scrolls the widget into view if need be, and waits a moment for whatever is still sliding over it.</summary>
    public void Hover(Widget widget)
    {
        Surface.Settle();
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            (above as ScrollView)?.Reveal(widget);
            Surface.Settle();
        }
        for (int waits = 0; waits < 20 && !Reaches(widget); waits++)
            app.Tick(1, .05f);
        Assert.True(Reaches(widget), $"{widget} is out of reach; the pointer meets {Surface.WidgetAt(CentreOf(widget))}");
        MoveTo(CentreOf(widget));
    }

    /// <summary>Points are in canvas units.</summary>
    public void MoveTo(Vector2 point) => Send(At(InputKind.PointerMoved, point));

    public void ClickAt(Vector2 point) => Send(At(InputKind.PointerDown, point), At(InputKind.PointerUp, point));

    public void Drag(Widget widget, Vector2 by) => Drag(CentreOf(widget), CentreOf(widget) + by);

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 5;
        Send(At(InputKind.PointerDown, from));
        for (int step = 1; step <= Steps; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / Steps));
        Send(At(InputKind.PointerUp, to));
    }

    /// <summary>Turns the wheel where the pointer is; negative goes down a list.</summary>
    public void Scroll(float notches)
    {
        Send(At(InputKind.Wheel, position) with { Wheel = notches });
        app.Pass(.2f);
    }

    public void Type(string text) => Send(new InputEvent(InputKind.Text) { Text = text });

    /// <summary>Replaces the text of the field that is, or is inside, a widget.</summary>
    public void Type(string path, string text)
    {
        Click(Find(path).Tree().OfType<TextField>().First());
        Press(Key.A, control: true);
        Press(Key.Backspace);
        Type(text);
    }

    public void Press(Key key, bool shift = false, bool control = false) =>
        Send(new InputEvent(InputKind.KeyDown) { Key = key, Shift = shift, Control = control });

    /// <summary>
    /// Lets animations end, paints the screen, and fails on anything cut, overflowing or untranslated in either language.
    /// </summary>
    public void AssertTidy()
    {
        app.Pass(.5f);
        var faults = Untidiness();
        Surface.Render();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>What <see cref="AssertTidy"/> would fail on, without the cost of waiting and painting.</summary>
    public List<string> Untidiness()
    {
        string language = app.App.Localization.Language;
        var faults = new List<string>();
        foreach (string tried in new[] { Localization.French, Localization.English, language })
        {
            app.App.Localization.Language = tried;
            faults.AddRange(Surface.Audit());
        }
        return [.. faults.Distinct()];
    }

    /// <summary>Writes what shows to a PNG file, over a plain meadow that stands for the world.</summary>
    public void Photograph(string path)
    {
        app.Pass(.5f);
        Surface.Render();
        using var photo = SKSurface.Create(Surface.Bitmap.Info);
        using var pixels = SKImage.FromBitmap(Surface.Bitmap);
        photo.Canvas.Clear(new SKColor(0x7FA65A | 0xFF000000));
        if (Surface.WorldBitmap is { } world)
        {
            using var markers = SKImage.FromBitmap(world);
            photo.Canvas.DrawImage(markers, 0, 0, SKSamplingOptions.Default);
        }
        photo.Canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default);
        using var image = photo.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static IEnumerable<Widget> Matches(IEnumerable<Widget> widgets, string key) =>
        widgets.Where(widget => widget.Name == key)
            .Concat(widgets.OfType<Label>().Where(label => label.Reading == key || label.Text.Term == key));

    private InputEvent At(InputKind kind, Vector2 point) => new(kind) { Position = (position = point) * Surface.Density };

    private void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            app.Device.Input.Enqueue(input);
        while (app.Device.Input.Count > 0)
            app.Tick();
    }
}

using SDL;
using static SDL.SDL3;

namespace Tarvel.Desktop;

/// <summary>The window's size and mode, in pixels, and the quality that the world is drawn at.</summary>
internal sealed unsafe class DesktopDisplay(Window window) : IDisplay
{
    // Offered as window sizes even where the screen lists no such mode.
    private static readonly Resolution[] UsualSizes = [new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440)];

    public IReadOnlyList<Resolution> Resolutions => field ??= ListResolutions();

    public Resolution Resolution => new(window.PixelSize.Width, window.PixelSize.Height, Desktop.RefreshRate);

    public bool IsFullScreen => window.Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public int Quality
    {
        get;
        set => field = Math.Clamp(value, 0, QualityLevels - 1);
    } = (int)(window.IsDrawnInSoftware ? Rendering.Quality.Low : Rendering.Quality.High);

    public int QualityLevels => (int)Rendering.Quality.High + 1;

    public bool ShowsPointer
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    private SDL_DisplayID Screen => SDL_GetDisplayForWindow(window.Handle);

    private Resolution Desktop => SDL_GetDesktopDisplayMode(Screen) is var mode && mode is not null ? InPixels(*mode) : UsualSizes[0];

    public void SetMode(int width, int height, bool fullScreen)
    {
        if (fullScreen)
        {
            // At the desktop's own size no mode is changed, and the window merely covers the screen.
            SDL_DisplayMode mode;
            bool changesMode = (width, height) != (Desktop.Width, Desktop.Height)
                && SDL_GetClosestFullscreenDisplayMode(Screen, width, height, 0, false, &mode);
            SDL_SetWindowFullscreenMode(window.Handle, changesMode ? &mode : null);
        }

        SDL_SetWindowFullscreen(window.Handle, fullScreen);
        if (!fullScreen && (width, height) != window.PixelSize)
            ResizeWithinScreen((int)(width / window.Density), (int)(height / window.Density));
        SDL_SyncWindow(window.Handle);
    }

    private static Resolution InPixels(SDL_DisplayMode mode) =>
        new((int)(mode.w * mode.pixel_density), (int)(mode.h * mode.pixel_density), mode.refresh_rate);

    private void ResizeWithinScreen(int width, int height)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(Screen, &usable))
            usable = new() { w = width, h = height };
        (width, height) = (Math.Min(width, usable.w), Math.Min(height, usable.h));
        SDL_RestoreWindow(window.Handle);
        SDL_SetWindowSize(window.Handle, width, height);
        SDL_SetWindowPosition(window.Handle, usable.x + (usable.w - width) / 2, usable.y + (usable.h - height) / 2);
    }

    private List<Resolution> ListResolutions()
    {
        var desktop = Desktop;
        List<Resolution> all = [desktop, .. UsualSizes.Select(size => size with { RefreshRate = desktop.RefreshRate })];
        using var modes = SDL_GetFullscreenDisplayModes(Screen);
        for (int i = 0; i < modes?.Count; i++)
            all.Add(InPixels(modes[i]));
        return
        [
            .. all.Where(size => size == desktop || size.Height >= 600 && size.Width <= desktop.Width && size.Height <= desktop.Height)
                .Distinct()
                .OrderBy(size => (size.Width, size.Height, size.RefreshRate)),
        ];
    }
}

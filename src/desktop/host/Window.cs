using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvel.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int CoreProfile = 1, ForwardCompatible = 2;

    private readonly SDL_GLContextState* context;

    public Window()
    {
        // Fingers and the mouse each reach the game as what they are, and the click that brings the window forward counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException(WhyNoWindow());

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, CoreProfile);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, OperatingSystem.IsMacOS() ? ForwardCompatible : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Tarvel", 1280, 720, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"the graphics driver does not offer OpenGL 3.3 ({SDL_GetError()?.ReplaceLineEndings(" ")}).");

        SDL_SetWindowMinimumSize(Handle, 640, 360);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the units in which the system measures windows and the mouse.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;

    public bool IsOutOfSight => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    public bool IsDrawnInSoftware =>
        Gl.GetStringS(StringName.Renderer) is var name
            && (name.Contains("llvmpipe") || name.Contains("Software") || name.Contains("Basic Render"));

    /// <summary>While on, typed characters arrive as text, composed accents included, and a touch screen shows its keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            field = value;
        }
    }

    public bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;

    public void WaitForRefresh(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // A display named in the environment that SDL could not use lacks something of the system's. Asked for that display's
    // driver alone, SDL says why the driver failed instead of falling back on one that shows nothing; what it cannot say is
    // which of the libraries that it loads as it starts are missing.
    private static string WhyNoWindow()
    {
        var (driver, libraries) = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
            ? ("wayland", new[] { "libwayland-client.so.0", "libwayland-egl.so.1", "libwayland-cursor.so.0", "libxkbcommon.so.0" })
            : ("x11", ["libX11.so.6", "libXext.so.6", "libXcursor.so.1", "libXi.so.6", "libXrandr.so.2"]);
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || (driver == "x11" && Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }))
            return "no display was found to open a window on.";

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
        string reason = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) ? "" : SDL_GetError()?.ReplaceLineEndings(" ") ?? "";
        string[] missing = [.. libraries.Where(library => !NativeLibrary.TryLoad(library, out _))];
        return "a display was found, but no window can be opened on it"
            + (reason.Length > 0 ? $" ({reason})" : "")
            + (missing.Length > 0 ? $": the system lacks {string.Join(", ", missing)}." : ".");
    }

    // Through XInput2, SDL drops the wheel of a pointer that reports it as buttons, as virtual and remote ones do. Only a
    // touch screen needs that extension, and the choice is made before the first start: SDL started again without it no
    // longer reports the mouse's motion while a button is held, so that no drag would arrive.
    private static bool StartVideo()
    {
        if (!X11TouchScreens.ArePresent())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}

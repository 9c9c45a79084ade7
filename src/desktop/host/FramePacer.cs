using SDL;
using static SDL.SDL3;

namespace Tarvel.Desktop;

/// <summary>Times the frames, and sleeps away what is left of one where showing it did not wait for the screen.</summary>
internal sealed class FramePacer
{
    // After a hitch the game carries on from where it was instead of leaping ahead.
    private const float LongestFrame = .25f;

    private ulong frameStart = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float Next(double refreshRate)
    {
        // A little short of the period, so as never to miss a refresh that presenting would have waited for anyway.
        ulong due = frameStart + (ulong)(.95e9 / (refreshRate >= 24 ? refreshRate : 60)), now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayNS(due - now);
            now = SDL_GetTicksNS();
        }

        float seconds = (now - frameStart) / 1e9f;
        frameStart = now;
        return MathF.Min(seconds, LongestFrame);
    }
}

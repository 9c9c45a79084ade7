/*
 * Runs one film from closed curtain to closed curtain. PlayCutScene starts the Show routine, which
 * builds the set, opens the curtain, plays, and begins the closing fade. The player's interruption
 * goes through Skip, and each ending arrives at Stop, which calls back.
 */
namespace Tarvel.Films;

/// <summary>Plays a film in a scene that holds nothing else, and says once when it is over.</summary>
/// <param name="curtainEmblem">What the screen shows while the set is being built.</param>
public sealed class CutSceneReader(PictureName curtainEmblem = default) : Component
{
    public const float FadeDuration = 1;

    private readonly VideoPlayer videoPlayer = new();
    private FilmOverlay overlay = null!;
    private Action? cutSceneEndCallback;
    private Routine? showing;
    private bool isFadingOut;

    public void PlayCutScene(Film clip, Action ended)
    {
        cutSceneEndCallback = ended;
        showing = StartRoutine(Show(clip));
    }

    /// <summary>
    /// Before playback there is nothing to fade, so it stops at once. During the closing fade a
    /// further skip does nothing.
    /// </summary>
    public void Skip()
    {
        if (!videoPlayer.IsPlaying)
            Stop();
        else if (!isFadingOut)
            FadeOut();
    }

    public void Stop()
    {
        // A null callback means already over. The end of the film and the end of the fade can both
        // arrive here, and clearing it before the call lets only the first through.
        if (cutSceneEndCallback is not { } ended)
            return;
        cutSceneEndCallback = null;
        showing?.Stop();
        videoPlayer.Stop();
        App.Device.Display.ShowsPointer = true;
        ended();
    }

    protected override void OnCreate()
    {
        Owner.Add(videoPlayer).LoopPointReached.AddListener(Stop);
        overlay = Owner.Add(new FilmOverlay(videoPlayer) { Curtain = 1, CurtainEmblem = curtainEmblem, Hint = "film.skip" });
        overlay.Interrupted.AddListener(Skip);
        overlay.Open();
    }

    private IEnumerable<Wait> Show(Film clip)
    {
        // The curtain is on screen before the set takes every core.
        yield return Wait.NextFrame;
        var set = FilmSet.Of(clip);
        yield return Wait.Until(() => set.IsCompleted);

        Scene.Add(set.Result.Stage);
        videoPlayer.Prepare(clip, set.Result);
        if (clip.music is { } tune)
            App.PlayMusic(tune);
        overlay.FadeCurtain(0, FadeDuration);
        yield return Wait.Seconds(FadeDuration);

        videoPlayer.Play();
        App.Device.Display.ShowsPointer = false;
        // A 30-second film starts to fade at 29, so the curtain shuts as it ends. If the player
        // has already skipped, the Skip below changes nothing.
        yield return Wait.Until(() => isFadingOut || videoPlayer.SecondsLeft <= FadeDuration);
        Skip();
    }

    private void FadeOut()
    {
        isFadingOut = true;
        overlay.FadeCurtain(1, FadeDuration, Stop);
    }
}

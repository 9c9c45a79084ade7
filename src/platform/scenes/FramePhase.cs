/*
 * Application.Tick runs these in order, after a leading EndOfFrame; Dispose runs Quit.
 */
namespace Tarvel.Platform.Scenes;

internal enum FramePhase
{
    Start,
    Update,
    Routines,
    LateUpdate,
    EndOfFrame,
    Quit,
}

namespace Tarvel.Presentation;

/// <summary>Does what Escape does, for the mouse and the finger.</summary>
public sealed class PauseButton() : HudPanel(Anchor.TopRight)
{
    public const float Size = 48;

    protected override Widget Build() =>
        RoundButton(Glyph.Pause, () => Scene.Require<MenuManager>().OpenPauseMenu(), size: Size).Named("pause").Tooltip("hud.pause");
}

using static Tarvel.Art.Drawing;

namespace Tarvel.Frontend;

/// <summary>Covers everything from the request for a game until its bootstrap has run.</summary>
public sealed class LoadingScreen() : View(CanvasOrder.Loading)
{
    private const float Width = 810, PictureHeight = 360, TractorSize = 56;

    // The scene is built within one frame, so the bar runs up to this share while the loader waits, and rests there meanwhile.
    private const float ShareBeforeBuilding = .9f;

    private readonly FilmMonitor loadingClip = new();

    private GameLoader Loader => field ??= Scene.Require<GameLoader>();

    protected override void OnCreate()
    {
        Loader.OnLoadingSetup.AddListener(Open);
        Loader.OnLoadingEnded.AddListener(Close);
        Owner.Add(loadingClip);
        App.Scenes.SceneLoaded.AddListener(PrepareClip);
    }

    protected override void OnClosed() => loadingClip.Rest();

    protected override Widget Build()
    {
        var scenario = Loader.CurrentScenarioSelectParameters;
        return Stack(Column(
                ScenarioPreview.Of(scenario, PictureHeight, loadingClip.Screen(fades: false)),
                Display(scenario?.scenarioNameLocalized ?? default).Tinted(Theme.Cream).AlignCenter().Margin(0, 12, 0, 0),
                Progress()).Width(Width).At(Anchor.Center))
            .Skinned(new(PaintGround)).Blocking();
    }

    protected override void Enter(bool animated) => Canvas.KeyHandler = _ => true;

    private static Column Progress()
    {
        var tractor = Icon("Tractor", TractorSize).Self(Align.Start).Margin(0, 0, 0, -14);
        var bar = new Gauge { Tint = Theme.Gold }.Height(14);
        var percentage = Strong().Tinted(Theme.GoldLight);
        bar.Loop(seconds =>
        {
            bar.Value = ShareBeforeBuilding * Math.Min(1, seconds / GameLoader.SetupDelay);
            tractor.Offset = new(bar.Value * (Width - TractorSize), 0);
            percentage.Text = Format.Percent(bar.Value);
        });
        return Column(tractor, bar, Row(Strong("loading.caption").Tinted(Theme.Mist).Grow(), percentage));
    }

    // The screen is up for less time than a set takes to build, so its small one is built beforehand and kept.
    private void PrepareClip(Scene loaded)
    {
        if (loaded.Index != (int)SceneId.MainMenu || !loadingClip.CanShow)
            return;
        App.Scenes.SceneLoaded.RemoveListener(PrepareClip);
        var film = App.Content.Open().Get<Film>("Loading");
        loadingClip.Load(film, FilmSet.Of(film));
    }

    private static void PaintGround(SKCanvas c, Widget screen)
    {
        c.Box(screen.Box, 0, Paints.Fade(0, screen.Size.Y, Theme.Moss, Theme.Forest));
        using var place = c.At(0, screen.Size.Y, screen.Size.X / 1280);
        c.Fill("M0 -300Q200 -370 440 -300T900 -310T1280 -330V0H0Z", Theme.ForestDeep.Alpha(.22f));
        c.Fill("M0 -190Q260 -260 560 -190T1280 -210V0H0Z", Theme.ForestDeep.Alpha(.26f));
        c.Fill("M0 -70Q300 -120 640 -66T1280 -84V0H0Z", Theme.ForestDeep.Alpha(.4f));
    }
}

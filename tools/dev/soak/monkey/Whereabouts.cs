namespace Tarvel.Dev;

/// <summary>Where a player who wanders has got to.</summary>
internal static class Whereabouts
{
    extension(ScreenGame game)
    {
        public bool IsInGame => game.App.Find<ScenarioManager>() is { IsLoaded: true };

        public bool IsInMenu => game.Scene.Index == (int)SceneId.MainMenu;

        /// <summary>The enabled controls that a click would reach now.</summary>
        public List<Widget> Controls() => game.Hand.Surface.ShownWidgets()
            .FindAll(widget => widget is Button { } or Slider { } or TextField && widget.IsEnabled && game.Hand.Reaches(widget));

        /// <summary>Sits through a load or a defeat's film, whose length in frames depends on other threads.</summary>
        public void WaitForAScene()
        {
            if (game.Loader.IsLoadingGame || game.Loader.IsLoadingScenario)
                game.FinishLoading();
            if (game.Scene.Index != (int)SceneId.CutScene)
                return;
            game.Hand.Press(Key.Escape);
            game.TickUntil(() => game.IsInMenu);
            game.Pass(.5f);
        }
    }
}

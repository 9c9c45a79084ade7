/*
 * Plays each listed scenario in a game of its own, with pictures at the start and in the last
 * summer, the second followed by a view of the yard without the interface. A last picture shows a
 * save altered to hold more fields than the scenario normally numbers.
 */
namespace Tarvel.Dev;

/// <summary>Each farm of the catalogue as it is taken over, and in its last summer with all that the careful player has built.</summary>
internal sealed class ScenariosShots : Shots
{
    private const int July = 7;

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        foreach (var scenario in ListedScenario.In(ScreenGame.RealContent))
        {
            var played = new PlayedGame(studio, scenario.Name);
            played.SkipStory();
            studio.Shoot($"{scenario.Name}-start", afterSeconds: 2);

            var clock = played.Game.Clock;
            // Finds the last July before the end: if the game ends in March of year 5, July of
            // year 3 is too early, since a year later is still before the end, and July of year 4
            // matches.
            played.PassTurnsUntil(() => clock.CurrentDate.Month == July && clock.CurrentDate.AddYears(1) >= clock.EndDate);
            played.PlayTurn();
            played.SkipStory();
            studio.Shoot($"{scenario.Name}-summer", afterSeconds: 3);
            played.Game.Get<UIManager>().ShowHud(false);
            played.Game.Get<CameraController>().MoveCameraToPosition(Vector3.Zero, instantMove: true);
            studio.Shoot($"{scenario.Name}-yard");
        }

        var older = studio.Use(ScreenGame.Of("bretagne"));
        // Range takes a start and a count, so Field17 to Field44 all receive the record of
        // Field01.
        older.SaveAndLoad(record => Enumerable.Range(17, 28).ToList().ForEach(n => record.fieldData[$"Field{n}"] = record.fieldData["Field01"]));
        older.Get<CameraController>().SetZoomLevel(1, instantMove: true);
        studio.Shoot("bretagne-older-layout", afterSeconds: 2);
    }
}

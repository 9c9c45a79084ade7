/*
 * Opens a game for each listed scenario and photographs its yard as it starts, then in three
 * stages forced upon it. Studio.Use closes the previous scenario's game, so one is open at a time.
 * The local Shoot works on the game of the current pass.
 */
namespace Tarvel.Dev;

/// <summary>Each farmyard with all its works at one stage, as no game would have it: to see that nothing overlaps or vanishes.</summary>
internal sealed class YardsShots : Shots
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        foreach (var scenario in ListedScenario.In(ScreenGame.RealContent))
        {
            var game = studio.Use(ScreenGame.Of(scenario.Name));
            studio.Shoot($"{scenario.Name}-1-start", afterSeconds: 2);
            Shoot("2-building", BuildingUpgradeStatus.InProgress, BuildingUpgradeStatus.Doable);
            Shoot("3-upgrading", BuildingUpgradeStatus.Done, BuildingUpgradeStatus.InProgress);
            Shoot("4-complete", BuildingUpgradeStatus.Done, BuildingUpgradeStatus.Done);

            void Shoot(string stage, BuildingUpgradeStatus purchase, BuildingUpgradeStatus upgrades)
            {
                // The statuses are written straight to the buildings, with no turn played, so
                // UpdateDisplay has to be called for each visual to match them.
                foreach (var building in game.Get<BuildingsManager>().Buildings)
                {
                    building.AcquisitionStatus = AcquisitionStatus.Acquired;
                    building.BuildingPurchase.BuildingUpgradeStatus = purchase;
                    building.BuildingUpgrades.ForEach(works => works.BuildingUpgradeStatus = upgrades);
                    game.Get<FarmView>().VisualOf(building).UpdateDisplay();
                }

                studio.Shoot($"{scenario.Name}-{stage}");
            }
        }
    }
}

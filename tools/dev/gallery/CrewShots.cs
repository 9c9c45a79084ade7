namespace Tarvel.Dev;

/// <summary>The crew window and its pop-ins, on the first turn and after years of play.</summary>
internal sealed class CrewShots : Shots
{
    public override void Take(Studio studio)
    {
        var game = studio.Use(ScreenGame.Of("bretagne"));
        var hand = game.Hand;
        game.PlayForward(turns: 0);
        ShootTabs("early");
        hand.Click("Noah");
        studio.Shoot("recruiting");
        hand.Click("crew.recruit.confirm");
        hand.Click("Maïwenn");
        hand.Click("crew.recruit.confirm");
        hand.Click("crew.tab.staff");
        hand.Click("Gaston");
        hand.Click("Crops/train");
        studio.Shoot("training");
        hand.Click("crew.training.confirm");
        hand.Click("crew.dismiss");
        studio.Shoot("dismissal");
        hand.Click("common.cancel");
        hand.Click(nameof(ButtonReference.TeamExitMenu));

        foreach (string ending in new[] { "season-over", "renewal" })
        {
            while (game.Get<EmployeeManager>().ContractsOver.Count == 0)
                game.PlayForward(turns: 1, settle: false);
            studio.Shoot(ending);
            game.PlayForward(turns: 1);
        }
        game.PlayForward(turns: 30);
        ShootTabs("late");

        void ShootTabs(string when)
        {
            hand.Click(nameof(ButtonReference.TeamMenu));
            studio.Shoot($"staff-{when}");
            hand.Click("sort crew.workload");
            hand.Click("Camille");
            studio.Shoot($"employee-{when}");
            hand.Click(nameof(ButtonReference.MainCharacterTab));
            hand.Click("pay/minus");
            studio.Shoot($"farmer-{when}");
            hand.Click(nameof(ButtonReference.RecruitTab));
            studio.Shoot($"candidates-{when}");
        }
    }
}

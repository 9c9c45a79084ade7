namespace Tarvel.Dev;

/// <summary>A scripted player's whole game, saved and loaded as each turn begins and again once its moves are made.</summary>
internal sealed class ReloadTrial : Trial
{
    public override string Name => "reload";

    public override string Figure => "reload_differences";

    public override int Weight => 2;

    public override int ShortRounds => 1;

    public override void Play(Round round)
    {
        var styles = Enum.GetValues<Style>();
        var style = styles[round.Seed / Round.Catalogue.Count % styles.Length];
        var result = new Playtest(round.Scenario, style, round.Seed) { Inspect = Compare }.Run();
        foreach (string error in result.Errors)
            round.Fail(error);

        void Compare(HeadlessGame game)
        {
            round.Doing = $"{style}, turn {game.App.Require<TurnHandler>().CurrentTurn}";
            GameSnapshot.ReloadDifferences(game).ForEach(round.Fail);
            round.Count("reloads");
        }
    }
}

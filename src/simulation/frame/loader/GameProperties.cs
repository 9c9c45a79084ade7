namespace Tarvel.Core;

/// <summary>The settings of a game set up in the lobby, as the web service sends them.</summary>
public sealed class GameProperties
{
    /// <summary>The turn step that asks for a calendar made from <see cref="turnLength"/> and <see cref="turnUnit"/>.</summary>
    public const int GeneratedCalendar = -1;

    private const int GeneratedYears = 10;

    public string? _id;
    public string? type;
    public int difficulty;
    public float turnLength;
    public int turnUnit;
    public int turnStep = GeneratedCalendar;
    public bool adviserHelp;
    public bool tutorial;
    public int scenario;
    public Ratings? ratings;
    public string? researchGoal;
    public string? objectiveGoal;

    /// <summary>The number of turns in a scenario; null when these settings make no calendar that can be played.</summary>
    public int? TurnCountIn(SOScenarioGlobalParameters target)
    {
        try
        {
            int count = turnStep == GeneratedCalendar
                ? CalendarFor(target).Dates().Length
                : TurnHandler.ComputeTurnsCount(target.turnsDates.Length, turnStep);

            // A game of one turn could never be moved on, nor ended.
            return count > 1 ? count : null;
        }
        catch (Exception refusal) when (refusal is ArgumentOutOfRangeException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>Gives a scenario this game's calendar and objectives.</summary>
    public void ApplyTo(SOScenarioGlobalParameters target, SOTechnology? technology, SOInterconnected? choice)
    {
        if (turnStep == GeneratedCalendar)
            target.Turns = CalendarFor(target);
        else
            target.turnStep = turnStep;

        var scores = ratings ?? new Ratings();
        target.objectives = new SOScenarioVictory
        {
            technologyToObtain = technology,
            StrategicChoiceNeeded = choice,
            globalScore = scores.global,
            economyScore = scores.economical,
            environmentScore = scores.environmental,
            socialScore = scores.social,
        };
    }

    private RegularCalendar CalendarFor(SOScenarioGlobalParameters target) =>
        new(target.turnsDates[0], GeneratedYears, turnLength, (TimeUnit)turnUnit);
}

/// <summary>Four scores, as the web service names them.</summary>
public sealed class Ratings
{
    public float environmental;
    public float economical;
    public float social;
    public float global;
}

/*
 * Builds a fixed set of contests around the given time, so that running, coming and finished ones
 * exist whenever it is made. The constructor describes each contest through Dated and enters it
 * with its members through Add, which invents their progress by formula. The routes then read and
 * change these same lists.
 */
namespace Tarvel.StandIn;

/// <summary>The players, games, tournaments and study that the stand-in starts with, dated around the present.</summary>
public sealed class SampleData
{
    public const string Password = "harvest", TournamentCode = "BOCAGE", StudyId = "sample-study";

    public SampleData(DateTimeOffset now)
    {
        // Days count from now, and a negative one lies in the past. Only a private contest that
        // has not ended gets the code: cup, ending in 14 days, has it.
        Contest Dated(string id, string name, int fromDay, int toDay, Rules rules, string? visibility = null, int most = 0) =>
            new(id, name, now.AddDays(fromDay), now.AddDays(toDay))
            {
                Rules = rules,
                Visibility = visibility,
                MaxMembers = most,
                Code = visibility == "private" && toDay > 0 ? TournamentCode : null,
            };

        Rules quarterly = new() { TurnLength = 3, Ratings = new(3.2f, 3, 2.75f, 2.5f), ResearchGoal = "Biosecurity" };
        Add(Dated("class", "Lycée du Bocage", -7, 30, quarterly), Players);
        Add(Dated("evening", "Atelier du soir", -2, 60, new() { TurnLength = 2, TurnUnit = Rules.Weeks }), Players[..3]);
        Add(Dated("spring", "Session de printemps", 10, 45, new() { TurnStep = 1 }), Players[..4]);
        Add(Dated("autumn", "Stage d’automne", -90, -30, new() { TurnStep = 1 }), Players[..5]);
        // Leaves out the first player, who thus has a running public tournament to join.
        Add(Dated("open", "Open des moissons", -3, 21, new(), "public"), Players[1..]);
        Add(Dated("cup", "Coupe des éleveurs", -1, 14, quarterly, "private", most: 12), Players[2..5]);
        Add(Dated("young", "Défi des jeunes pousses", -5, 40, new() { TurnLength = 2, TurnStep = 2 }, "public", most: 30), Players[..4]);
        Add(Dated("winter", "Trophée d’hiver", -120, -60, new(), "public", most: 8), Players);
    }

    public Player[] Players { get; } = [new("camille"), new("yann"), new("Élodie"), new("malik"), new("Soizic"), new("theo")];
    public List<Contest> Contests { get; } = [];
    public List<Participation> Participations { get; } = [];
    public bool IsStudyActive { get; set; } = true;

    /// <summary>The gameplay logs that have arrived, as they were sent.</summary>
    public List<string> Logs { get; } = [];

    /// <summary>
    /// Throws unless exactly one contest has the id, so ids must stay unique.
    /// </summary>
    public Contest this[string id] => Contests.Single(contest => contest.Id == id);

    /// <summary>
    /// A new array, so participations may be added while a caller goes through it, but its elements
    /// are the live records.
    /// </summary>
    public Participation[] In(string contestId) => [.. Participations.Where(played => played.Game.Id == contestId)];

    // The first player is the one to sign in as, and has played nothing yet.
    private void Add(Contest contest, Player[] members)
    {
        Contests.Add(contest);
        foreach (var member in members)
        {
            // Rank comes from Players, not members, so a player has the same progress in each
            // contest. Rank 4 gives 28 % 23 = turn 5, and a score of 2 + 5 * .37 = 3.85.
            int rank = Array.IndexOf(Players, member), turn = rank * 7 % 23;
            float score = rank == 0 ? 0 : 2 + rank * 3 % 7 * .37f;
            Participations.Add(new(member, contest) { CurrentTurn = turn, TimePlayed = turn * 311, Score = score });
        }
    }
}

/*
 * Holds the service's data as it is kept in memory and, for the most part, as it is written to
 * JSON. A Participation ties one Player to one Contest by reference, so a change to either shows
 * in each answer that includes it. Members marked JsonIgnore steer the routes or are sent by other
 * ways.
 */
using System.Text.Json.Serialization;

namespace Tarvel.StandIn;

/// <summary>What the service knows by an identifier.</summary>
public abstract class Document(string id)
{
    [JsonPropertyName("_id")]
    public string Id { get; set; } = id;
}

/// <summary>
/// The name yann gives the id user-yann, fixed at construction.
/// </summary>
public sealed class Player(string name) : Document($"user-{name}")
{
    public string Username { get; set; } = name;
    public string? KpiInstance { get; set; }
    public bool KpiNotify { get; set; }
}

public sealed record Rules
{
    public const int Weeks = 5218, Months = 1200;

    public int Scenario { get; init; } = 1;
    public float TurnLength { get; init; } = 1;
    public int TurnUnit { get; init; } = Months;
    public int TurnStep { get; init; } = -1;
    public Targets Ratings { get; init; } = new(3, 3, 2.5f, 2.5f);
    public string? ResearchGoal { get; init; }
    public string? ObjectiveGoal { get; init; }
}

public sealed record Targets(float Global, float Economical, float Environmental, float Social);

/// <summary>A game, or with a visibility a tournament.</summary>
public sealed class Contest(string id, string name, DateTimeOffset start, DateTimeOffset end) : Document(id)
{
    public string Name { get; set; } = name;
    /// <summary>
    /// The contest's own id, which game_properties/{id} takes to return the Rules.
    /// </summary>
    public string Properties => Id;
    public DateTime StartDate { get; } = start.UtcDateTime;
    public DateTime EndDate { get; } = end.UtcDateTime;

    [JsonIgnore]
    public Rules Rules { get; set; } = new();

    [JsonIgnore]
    public string? Visibility { get; init; }

    /// <summary>
    /// Describe leaves this out too, so a player has to know the code already to join by it.
    /// </summary>
    [JsonIgnore]
    public string? Code { get; init; }

    [JsonIgnore]
    public int MaxMembers { get; init; }
}

/// <summary>
/// The id joins both ids, as in class-user-yann, and a progress update finds its record by it.
/// </summary>
public sealed class Participation(Player user, Contest game) : Document($"{game.Id}-{user.Id}")
{
    public Player User => user;
    public Contest Game => game;
    public int CurrentTurn { get; set; }
    public int TimePlayed { get; set; }
    public float Score { get; set; }
    public string Status => CurrentTurn == 0 ? "waiting" : "playing";
}

/// <summary>A request as it came over the wire.</summary>
public sealed record Received(string Method, string Target, string Authorization, string? ContentType, string Body)
{
    public override string ToString() => $"{Method} {Target}";
}

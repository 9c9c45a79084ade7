using System.Text.Json.Serialization;

namespace Tarvel.Services;

/// <summary>A usage-analytics event: a name, and the properties of its kind as parameters.</summary>
public abstract record AnalyticsEvent([property: JsonPropertyOrder(-1)] string Name);

/// <summary>A turn begins; <paramref name="TurnTime"/> is the whole seconds spent in the one before.</summary>
public sealed record UA_Turns(int Turn, int TurnTime) : AnalyticsEvent("turns");

/// <summary>A game is won or lost.</summary>
public sealed record UA_EndGame(int Turn, bool IsVictory) : AnalyticsEvent("endGame");

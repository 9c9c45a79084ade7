namespace Tarvel.Online;

// The field names are the service's JSON keys. What it sends besides, the players' passwords included, is never read.

public sealed class AccessToken
{
    public required string access_token;
    public string token_type = "";
    public int expires_in;
    public string refresh_token = "";
}

public sealed class WebError
{
    public string error_description = "";
}

/// <summary>The signed-in player.</summary>
public sealed class Owner
{
    public required string _id;
    public string username = "";
    public string kpiInstance = "";
}

public sealed class User
{
    public string _id = "";
    public string username = "";
}

/// <summary>A game that someone has set up in the lobby.</summary>
public sealed class Game
{
    public string _id = "";
    public string name = "";

    /// <summary>The identifier of its <see cref="GameProperties"/>.</summary>
    public string properties = "";
    public string startDate = "";
    public string endDate = "";
}

/// <summary>One player's part in a game or a tournament.</summary>
public sealed class PlayedGame
{
    public int currentTurn;
    public int timePlayed;
    public string status = "";
    public float score;
    public string _id = "";
    public User user = new();
    public Game game = new();
}

public sealed class PlayedTournament
{
    public string visibility = "";
    public string _id = "";
    public string name = "";
    public GameProperties properties = new();
    public string startDate = "";
    public string endDate = "";
    public Group group = new();

    public bool IsPrivate => visibility == "private";
}

public sealed class Group
{
    public string[] members = [];

    /// <summary>0 for no limit.</summary>
    public int maxMembers;
}

public sealed class CheckKpiInstance
{
    public bool isInstanceActive;
    public bool canRegister;
}

/// <summary>The progress of a lobby game; the time is in seconds.</summary>
public sealed record ConsoleDataToUpload(int currentTurn, int timePlayed, float score);

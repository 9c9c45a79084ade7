using System.Net;
using System.Text.Json;

namespace Tarvel.Online;

/// <summary>Every request that the game makes.</summary>
public static class Endpoints
{
    public static ServiceRequest<AccessToken> SignIn(string username, string password) =>
        Token(Form(("username", username), ("password", password), ("grant_type", "password")));

    public static ServiceRequest<AccessToken> Refresh(string refreshToken) =>
        Token(Form(("refresh_token", refreshToken), ("grant_type", "refresh_token")));

    public static ServiceRequest<Owner> Me() => Json<Owner>(HttpMethod.Post, "api/me");

    public static ServiceRequest<PlayedGame[]> PlayedGames() => Json<PlayedGame[]>(HttpMethod.Get, "api/played_game");

    public static ServiceRequest<GameProperties> Properties(Game game) =>
        Json<GameProperties>(HttpMethod.Get, Under("api/game_properties/", game.properties));

    public static ServiceRequest<PlayedGame[]> Players(string gameId) =>
        Json<PlayedGame[]>(HttpMethod.Get, Under("api/played_game/game/", gameId));

    public static ServiceRequest<PlayedTournament[]> Tournaments() => Json<PlayedTournament[]>(HttpMethod.Get, "api/tournament");

    public static ServiceRequest<PlayedTournament> Join(PlayedTournament tournament) =>
        Json<PlayedTournament>(HttpMethod.Patch, Under("api/tournament/join/", tournament._id));

    public static ServiceRequest<PlayedTournament> JoinByCode(string code) =>
        Json<PlayedTournament>(HttpMethod.Patch, Under("api/tournament/join/code/", code)) with { Body = "{}" };

    public static ServiceRequest<string> Progress(string playedGameId, ConsoleDataToUpload progress) =>
        Unread(HttpMethod.Patch, Under("api/played_game/", playedGameId), ServiceJson.Write(progress));

    public static ServiceRequest<CheckKpiInstance> CheckStudy(string instanceId) =>
        Json<CheckKpiInstance>(HttpMethod.Get, Under("api/check_kpi_instance/", instanceId)) with { RequireAuthentication = false };

    public static ServiceRequest<Owner> JoinStudy(string instanceId, bool notify)
    {
        string form = Form(("kpiInstanceId", instanceId), ("kpiNotify", notify ? "true" : "false"));
        return Json<Owner>(HttpMethod.Patch, "api/user/kpi") with { Body = form };
    }

    public static ServiceRequest<string> StudyEmail(Owner user) => Unread(HttpMethod.Post, Under("api/kpiData/email/", user._id), "");

    public static ServiceRequest<string> StudyData(DateTime utcNow, string platform, string data) => Unread(HttpMethod.Post, "api/kpiData",
        Form(("timestamp", utcNow.ToString(CultureInfo.InvariantCulture)), ("platform", platform), ("data", data)));

    private static ServiceRequest<T> Json<T>(HttpMethod method, string? path) => new(method, path, ServiceJson.Read<T>);

    private static ServiceRequest<string> Unread(HttpMethod method, string? path, string body) =>
        new(method, path, answer => answer) { Body = body };

    private static ServiceRequest<AccessToken> Token(string form) =>
        new(HttpMethod.Post, "api/access_token", ReadToken) { Body = form, RequireAuthentication = false };

    // The token goes into a header, where only visible ASCII can stand.
    private static AccessToken ReadToken(string answer) =>
        ServiceJson.Read<AccessToken>(answer) is { access_token.Length: > 0 } token && token.access_token.All(c => c is > ' ' and <= '~')
            ? token
            : throw new JsonException("The answer holds no token.");

    // Escaping does not stop dots from climbing the path, nor an empty identifier from naming the whole collection.
    private static string? Under(string path, string id) => id is null or "" or "." or ".." ? null : path + Uri.EscapeDataString(id);

    private static string Form(params (string Name, string Value)[] fields) =>
        string.Join('&', fields.Select(field => $"{field.Name}={WebUtility.UrlEncode(field.Value)}"));
}

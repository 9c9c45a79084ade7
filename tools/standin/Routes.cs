/*
 * Maps the paths under /api to functions that read and change the shared SampleData. Two gates
 * stand before them: client paths need the fixed Basic credential, player paths a token that
 * TokenDesk resolves to a Player. Both go through Map, which runs one handler at a time. Handlers
 * that change a player's records report it through tell.
 */
using System.Text.Json;

namespace Tarvel.StandIn;

/// <summary>What the stand-in answers on each path.</summary>
internal sealed class Routes(SampleData data, TimeProvider clock, Action<string> tell)
{
    private readonly TokenDesk tokens = new(data.Players, clock);
    /// <summary>
    /// The lists in the data and the dictionaries in TokenDesk are not made for concurrent writes,
    /// so each request takes this lock.
    /// </summary>
    private readonly Lock gate = new();

    public void MapOn(IEndpointRouteBuilder app)
    {
        ForClient("POST", "access_token", request => tokens.Grant(request.Form));
        ForClient("GET", "check_kpi_instance/{id}", request =>
            Results.Json(new { isInstanceActive = IsOpenStudy(Id(request)), canRegister = IsOpenStudy(Id(request)) }));

        ForPlayer("POST", "me", (me, _) => Results.Json(me));
        ForPlayer("GET", "played_game", (me, _) =>
            Results.Json(data.Participations.FindAll(played => played.User == me && played.Game.Visibility is null)));
        ForPlayer("GET", "game_properties/{id}", (_, request) => Found(data.Contests.Find(game => game.Id == Id(request))?.Rules));
        ForPlayer("GET", "played_game/game/{id}", (_, request) => Results.Json(data.In(Id(request))));
        ForPlayer("PATCH", "played_game/{id}", Progress);
        ForPlayer("GET", "tournament", (_, _) => Results.Json(Tournaments().Select(Describe).ToList()));
        // A private tournament is found by id only for its members. In the sample data yann is not
        // in cup, so he gets a 404 here and has to join by code.
        ForPlayer("PATCH", "tournament/join/{id}", (me, request) =>
            Join(me, Tournaments().FirstOrDefault(item => item.Id == Id(request) && (item.Visibility == "public" || IsIn(me, item)))));
        // A tournament without a code has null there, which never equals the value from the path.
        ForPlayer("PATCH", "tournament/join/code/{id}", (me, request) =>
            Join(me, Tournaments().FirstOrDefault(item => item.Code == Id(request))));
        ForPlayer("PATCH", "user/kpi", JoinStudy);
        ForPlayer("POST", "kpiData/email/{id}", (_, _) => Results.Json(new { }));
        ForPlayer("POST", "kpiData", TakeLog);

        void ForClient(string method, string path, Func<HttpRequest, IResult> answer) => Map(method, path, request =>
            request.Headers.Authorization == $"Basic {StandInService.ClientCredential}"
                ? answer(request)
                : TokenDesk.Refuse("Invalid client", 401));

        // A missing, unknown or expired token ends in a 401 before the handler runs, so a handler
        // can count on a real Player.
        void ForPlayer(string method, string path, Func<Player, HttpRequest, IResult> answer) => Map(method, path, request =>
            tokens.Bearer(request.Headers.Authorization.ToString()) is { } me
                ? answer(me, request)
                : TokenDesk.Refuse("Invalid token", 401));

        void Map(string method, string path, Func<HttpRequest, IResult> answer) => app.MapMethods($"/api/{path}", [method], context =>
        {
            // Writing the result starts inside the lock too, because results hold live objects:
            // the members in Describe are a query that reads Participations only when the JSON is
            // written.
            lock (gate)
                return answer(context.Request).ExecuteAsync(context);
        });
    }

    /// <summary>
    /// Only for paths with {id}; on others the route value is null despite the cast.
    /// </summary>
    private static string Id(HttpRequest request) => (string)request.RouteValues["id"]!;

    private static IResult Found(object? record) => record is null ? Results.NotFound() : Results.Json(record);

    private IEnumerable<Contest> Tournaments() => data.Contests.Where(contest => contest.Visibility is not null);

    private bool IsIn(Player player, Contest contest) => data.In(contest.Id).Any(played => played.User == player);

    private bool IsOpenStudy(string? id) => id == SampleData.StudyId && data.IsStudyActive;

    /// <summary>
    /// Differs from a Contest's own JSON: properties carries the rules themselves instead of an id,
    /// and group lists the members' ids. The JSON writer turns Name into name, and likewise for the
    /// others.
    /// </summary>
    private object Describe(Contest tournament) => new
    {
        _id = tournament.Id,
        tournament.Name,
        tournament.Visibility,
        tournament.StartDate,
        tournament.EndDate,
        properties = tournament.Rules,
        group = new { members = data.In(tournament.Id).Select(played => played.User.Id), tournament.MaxMembers },
    };

    /// <summary>
    /// Joining twice is harmless: a member gets the same description again, with no second
    /// Participation and no message. A null tournament becomes a 404.
    /// </summary>
    private IResult Join(Player me, Contest? tournament)
    {
        if (tournament is not null && !IsIn(me, tournament))
        {
            data.Participations.Add(new(me, tournament));
            tell($"{me.Username} joins {tournament.Name}");
        }

        return Found(tournament is null ? null : Describe(tournament));
    }

    /// <summary>
    /// Finds the record by both id and player, so another player's participation is a 404 like an
    /// unknown one. The body is JSON, not a form, and needs all three values, since GetProperty
    /// throws on a missing one.
    /// </summary>
    private IResult Progress(Player me, HttpRequest request)
    {
        if (data.Participations.Find(played => played.Id == Id(request) && played.User == me) is not { } played)
            return Results.NotFound();

        using var body = JsonDocument.Parse(request.Body);
        played.CurrentTurn = body.RootElement.GetProperty("currentTurn").GetInt32();
        played.TimePlayed = body.RootElement.GetProperty("timePlayed").GetInt32();
        played.Score = body.RootElement.GetProperty("score").GetSingle();
        tell($"{me.Username} in {played.Game.Name}: turn {played.CurrentTurn}, {played.TimePlayed} s, score {played.Score:0.00}");
        return Results.Json(played);
    }

    private IResult JoinStudy(Player me, HttpRequest request)
    {
        // Fails for another study's id and also while IsStudyActive is false.
        if (!IsOpenStudy(request.Form["kpiInstanceId"]))
            return Results.NotFound();
        (me.KpiInstance, me.KpiNotify) = (SampleData.StudyId, request.Form["kpiNotify"] == "true");
        tell($"{me.Username} joins the study");
        return Results.Json(me);
    }

    private IResult TakeLog(Player me, HttpRequest request)
    {
        data.Logs.Add(request.Form["data"].ToString());
        // The last log is the one just added, as the lock keeps other requests out.
        tell($"{me.Username} sends a log of {data.Logs[^1].Length} characters from {request.Form["platform"]}");
        return Results.Json(new { });
    }
}

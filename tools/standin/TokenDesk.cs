/*
 * Issues token pairs for a password or a refresh token, and resolves an Authorization header to
 * its player. It has no lock of its own and relies on Routes to call it for one request at a time.
 */
using System.Security.Cryptography;

namespace Tarvel.StandIn;

/// <summary>Grants tokens. An access token lasts two minutes, and a refresh token serves once.</summary>
internal sealed class TokenDesk(Player[] players, TimeProvider clock)
{
    /// <summary>
    /// Sets both the expiry and the expires_in sent; at exactly 120 seconds the token is already
    /// refused.
    /// </summary>
    private const int LifetimeSeconds = 120;

    /// <summary>
    /// Keyed by the whole header value, Bearer prefix included, so a header is looked up unchanged.
    /// </summary>
    private readonly Dictionary<string, (Player Player, DateTimeOffset Expiry)> access = [];
    private readonly Dictionary<string, Player> refresh = [];

    /// <summary>Whose valid token an Authorization header holds.</summary>
    public Player? Bearer(string header) =>
        access.TryGetValue(header, out var held) && held.Expiry > clock.GetUtcNow() ? held.Player : null;

    public IResult Grant(IFormCollection form)
    {
        // Remove looks up and deletes in one step, so a second use finds nothing.
        if (form["grant_type"] == "refresh_token")
            return refresh.Remove(form["refresh_token"].ToString(), out var holder) ? Issue(holder) : Refuse("Invalid refresh token");

        var player = players.FirstOrDefault(player => player.Username == form["username"]);
        return form["grant_type"] == "password" && player is not null && form["password"] == SampleData.Password
            ? Issue(player)
            : Refuse("Wrong credentials");
    }

    public static IResult Refuse(string reason, int status = StatusCodes.Status400BadRequest) =>
        Results.Json(new { error_description = reason }, statusCode: status);

    private IResult Issue(Player player)
    {
        var (access_token, refresh_token) = (RandomNumberGenerator.GetHexString(32), RandomNumberGenerator.GetHexString(32));
        access[$"Bearer {access_token}"] = (player, clock.GetUtcNow().AddSeconds(LifetimeSeconds));
        refresh[refresh_token] = player;
        // The variable names become the JSON names, so renaming them changes the answer.
        return Results.Json(new { access_token, token_type = "Bearer", expires_in = LifetimeSeconds, refresh_token });
    }
}

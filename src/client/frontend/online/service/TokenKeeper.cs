using System.Text.Json;

namespace Tarvel.Online;

/// <summary>Holds the player's token, and keeps it between runs in the credential store.</summary>
internal sealed class TokenKeeper
{
    private const string EntryName = "access_token";

    private readonly ICredentialStore store;
    private readonly string service;

    public TokenKeeper(ICredentialStore store, string service)
    {
        (this.store, this.service) = (store, service);
        Token = service == "" ? null : ReadKept();
    }

    /// <summary>Null while signed out.</summary>
    public AccessToken? Token { get; private set; }

    public void Keep(AccessToken token)
    {
        Token = token;
        store.Write(EntryName, ServiceJson.Write(new Entry(service, token)));
    }

    public void Forget()
    {
        if (Token is not null)
            store.Delete(EntryName);
        Token = null;
    }

    // A token is only ever shown to the service that granted it, whichever one the command line picks next.
    private AccessToken? ReadKept()
    {
        try
        {
            return store.Read(EntryName) is { } text && ServiceJson.Read<Entry>(text) is var kept && kept.Service == service
                ? kept.Token
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Entry(string Service, AccessToken Token);
}

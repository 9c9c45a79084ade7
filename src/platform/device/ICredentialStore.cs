namespace Tarvel.Platform.Device;

/// <summary>Keeps secrets by name, and never in the clear on disk.</summary>
public interface ICredentialStore
{
    string? Read(string name);

    void Write(string name, string secret);

    void Delete(string name);
}

/// <summary>Secrets that last for the run.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> secrets = [];

    public string? Read(string name) => secrets.GetValueOrDefault(name);

    public void Write(string name, string secret) => secrets[name] = secret;

    public void Delete(string name) => secrets.Remove(name);
}

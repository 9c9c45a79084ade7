using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Tarvel.Desktop;

/// <summary>
/// The system's own store: DPAPI on Windows, the Keychain on macOS, the keyring on Linux. Where it is missing or refuses,
/// secrets last for the run.
/// </summary>
public sealed class SystemCredentialStore(string dataFolder, ILogger log) : ICredentialStore
{
    private const string Product = "Tarvel";

    private readonly MemoryCredentialStore memory = new();
    private bool hasWarned;

    public string? Read(string name)
    {
        if (memory.Read(name) is null)
            Try(name, entry => memory.Write(name, Encoding.UTF8.GetString(entry.ReadData() ?? [])));
        return memory.Read(name) is { Length: > 0 } secret ? secret : null;
    }

    public void Write(string name, string secret)
    {
        memory.Write(name, secret);
        Try(name, entry => entry.WriteData(Encoding.UTF8.GetBytes(secret)));
    }

    public void Delete(string name)
    {
        // An empty secret hides whatever a store that refuses to forget would give back.
        memory.Write(name, "");
        Try(name, entry => entry.Clear());
    }

    private void Try(string name, Action<Storage> use)
    {
        try
        {
            use(Storage.Create(new StorageCreationPropertiesBuilder(name, Path.Combine(dataFolder, "Credentials"))
                .WithMacKeyChain(Product, name)
                .WithLinuxKeyring(Product, MsalCacheHelper.LinuxKeyRingDefaultCollection, $"{Product} sign-in",
                    new("name", name), new("folder", dataFolder))
                .Build()));
        }
        catch (Exception failure)
        {
            // Each system fails in its own way, from a missing library to a keyring that stays locked.
            if (!hasWarned)
                log.Warning($"No credential store ({failure.GetType().Name}) : the sign-in lasts until the game is closed");
            hasWarned = true;
        }
    }
}

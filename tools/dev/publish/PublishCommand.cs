/*
 * Publishes the systems named, or the whole default list when none is, and prints each finished
 * folder.
 */
namespace Tarvel.Dev;

internal sealed class PublishCommand : Command
{
    private static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];

    public override string Usage => "publish [SYSTEM...]";

    public override string Summary => $"makes folders that run without .NET, in artifacts/publish: {string.Join(", ", Systems)}";

    public override int Run(string[] arguments)
    {
        foreach (string system in arguments.Length > 0 ? arguments : Systems)
        {
            // The first failure ends the run with 1; folders finished before it stay in place.
            if (Publisher.Publish(system) is not { } folder)
                return 1;
            Console.WriteLine(folder);
        }

        return 0;
    }
}

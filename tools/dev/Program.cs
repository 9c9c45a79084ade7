/*
 * Runs the command named by the first argument with the remaining ones and exits with its code; 2
 * means wrong usage, and 1 a startup or content error, told by its message alone.
 */
using Tarvel.Dev;

var commands = Discovery.AllOf<Command>();
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("usage: scripts/dev <command>");
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Usage,-48}{command.Summary}");
    return 2;
}

try
{
    // Without arguments no command matches, so there is a first element to cut off here.
    return chosen.Run(args[1..]);
}
catch (UsageException)
{
    Console.Error.WriteLine($"usage: scripts/dev {chosen.Usage}");
    return 2;
}
catch (Exception exception) when (exception is StartupException or ContentException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

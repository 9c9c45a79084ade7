using Tarvel.Online;
using Tarvel.StandIn;

namespace Tarvel.Dev;

/// <summary>Runs the stand-in web service where "-apiEnvironment local" looks for it.</summary>
internal sealed class LobbyCommand : Command
{
    public override string Usage => "lobby";

    public override string Summary => "runs a stand-in for the web service, with sample players, games and tournaments";

    public override int Run(string[] arguments)
    {
        if (arguments.Length > 0)
            throw new UsageException();
        try
        {
            using var service = new StandInService(ServiceAddress.LocalPort, TimeProvider.System, Console.WriteLine);
            // The names are read from the running service's own data, so the printed help follows
            // the sample data.
            string players = string.Join(", ", service.Data.Players.Select(player => player.Username));
            Console.WriteLine($"""
                The stand-in listens on {service.BaseUrl} and forgets everything at Ctrl+C. Start the game with:

                  TARVEL_CLIENT_CREDENTIAL={StandInService.ClientCredential} TARVEL_STUDY_DEV={SampleData.StudyId} \
                    scripts/play {ServiceAddress.Option} local

                Sign in as {players}; the password is {SampleData.Password}.
                The code of the private tournament is {SampleData.TournamentCode}.

                """);
            // Holds the service open: returning from here would dispose of it at once.
            service.WaitForShutdown();
            return 0;
        }
        catch (IOException portInUse)
        {
            // A port that is already taken is an ordinary mishap, so it gives a one-line message
            // and exit code 1, not a stack trace.
            Console.Error.WriteLine(portInUse.Message);
            return 1;
        }
    }
}

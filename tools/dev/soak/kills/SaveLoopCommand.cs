namespace Tarvel.Dev;

/// <summary>The process that <see cref="KillTrial"/> kills. It saves the folder's latest game anew, a turn later each time.</summary>
internal sealed class SaveLoopCommand : Command
{
    /// <summary>Far more than it lives to write, but it must end even if nobody is left to kill it.</summary>
    private const int MostSaves = 500;

    public override string Usage => "save-loop DATA_FOLDER";

    public override string Summary => "saves over and over, for the soak to kill";

    public static SaveType TypeOfTurn(int turn) => turn % 8 == 0 ? SaveType.Manual : SaveType.Auto;

    /// <summary>A run that holds nothing but the saves of a data folder.</summary>
    public static Application OpenStore(string folder, ILogger log)
    {
        var app = new Application(new HeadlessDevice(folder, log), Repository.Content, log, seed: 1);
        app.Persistent.Add(new SaveManager());
        return app;
    }

    public override int Run(string[] arguments)
    {
        using var app = arguments is [var folder] ? OpenStore(folder, new MemoryLog()) : throw new UsageException();
        var (store, clock) = (app.Require<SaveManager>(), (ManualClock)app.Device.Clock);
        var record = store.ListSaves().Select(store.Load).FirstOrDefault() ?? throw new UsageException();
        store.FetchAutoSaves();
        clock.Now = new(record.saveTime.Ticks, TimeSpan.Zero);
        for (int saves = 0; saves < MostSaves; saves++)
        {
            clock.Advance(1);
            record.savetype = TypeOfTurn(++record.currentTurn);
            if (!store.Save(record))
                return 1;
            Console.WriteLine(record.currentTurn);
        }

        return 0;
    }
}

using System.Diagnostics;

namespace Tarvel.Dev;

/// <summary>The game put together as the executable does it, sound and all, but run a frame at a time.</summary>
internal sealed class ProbedGame : IDisposable
{
    private readonly string folder;
    private readonly MemoryLog log = new();
    private readonly DesktopHost host = new();
    private readonly DesktopDevice device;
    private readonly AudioDevice? audio;

    public ProbedGame(string folder)
    {
        this.folder = folder;
        device = new(Path.Combine(folder, "data"), host.Display, [], log);
        App = new(device, Repository.Content, log, seed: 1);
        audio = AudioDevice.Open(App);
        host.Show(App);
        TarvelGame.Start(App);
        LongGame.Stretch(Loader);
        App.Persistent.Add(new StorySkipper());
    }

    public Application App { get; }

    public List<string> Errors => log.Errors;

    private GameLoader Loader => App.Require<GameLoader>();

    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>One frame, finished and shown.</summary>
    public void Frame(float seconds = 1 / 60f)
    {
        host.Update(seconds);
        host.Draw();
        host.Finish();
    }

    /// <summary>Closes the messages, and lets every animation run out and the shadows catch up.</summary>
    public void Settle(int seconds = 1)
    {
        for (int frame = 0; frame < seconds * 4; frame++)
        {
            App.Find<MessageBoard>()?.Close();
            host.Update(.25f);
        }

        host.Capture().Dispose();
        Frame();
    }

    /// <summary>Goes through the main menu, and returns the milliseconds from the click on a save to the first picture of its farm.</summary>
    public double Load(string save)
    {
        App.Scenes.Load((int)SceneId.MainMenu);
        Loader.UnloadScenarioGlobalParameters();
        Frame();
        return Time(() =>
        {
            Loader.Resume(SaveJson.Read<SaveFile>(File.ReadAllBytes(Path.Combine(folder, save))));
            for (float seconds = 0; Loader.IsLoadingScenario || Loader.IsLoadingGame;)
                seconds = (float)Time(() => Frame(seconds)) / 1000;
            App.Require<SaveFileHandler>().IsAutoSaveOn = false;
        });
    }

    /// <summary>Runs the executable's own loop for a while with the window out of sight, and returns the share of a core that it took.</summary>
    public double MinimisedLoad(float seconds)
    {
        Process.Start("xdotool", $"search --onlyvisible --all --pid {Environment.ProcessId} --name Tarvel windowunmap --sync").WaitForExit();
        Frame();
        Loader.After(Wait.Seconds(seconds), device.Quit);
        var before = Environment.CpuUsage.TotalTime;
        double milliseconds = Time(() => host.Run(device));
        return (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / milliseconds;
    }

    public void Dispose()
    {
        audio?.Dispose();
        App.Dispose();
        host.Dispose();
    }
}

using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Tarvel;
using Tarvel.Desktop;

var content = TarvelGame.OpenContent(Path.Combine(AppContext.BaseDirectory, "content"));
var reading = TarvelGame.ReadAhead(content);
try
{
    using var host = new DesktopHost();
    var log = new TextLog(Console.Out);
    var device = new DesktopDevice(DesktopDevice.UserDataFolder, host.Display, args, log);
    using var app = new Application(device, content, log, seed: RandomNumberGenerator.GetInt32(int.MaxValue));
    using var audio = AudioDevice.Open(app);
    host.Show(app);

    // Logging out or Ctrl+C closes the game as its window's button does, so that it writes what it has to.
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    TarvelGame.Start(app);
    host.Run(device);
    return 0;

    void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        app.Post(device.Quit);
    }
}
catch (Exception exception) when (exception is StartupException or ContentException)
{
    Console.Error.WriteLine($"Tarvel cannot start: {exception.Message}");
    return 1;
}
finally
{
    // A process that ends while another thread is inside Skia crashes on its way out.
    reading.Wait();
}

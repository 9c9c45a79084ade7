using SDL;
using Tarvel.Platform.Audio;
using static SDL.SDL3;

namespace Tarvel.Desktop;

/// <summary>
/// Keeps the system's sound output supplied from a thread of its own. Sound is queued ahead, not made on demand: SDL's
/// thread then runs no managed code, and plays on through the garbage collections of a scene load.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const float BackgroundLead = .35f;
    private const float EffectsLead = .07f;
    private const int FramesAtOnce = 256;
    private const int NapMilliseconds = 5;
    private const int BytesPerSecond = AudioClip.Rate * AudioClip.Channels * sizeof(float);

    private readonly SDL_AudioDeviceID device;
    private readonly SDL_AudioStream* background;
    private readonly SDL_AudioStream* effects;
    private readonly float[] buffer = new float[FramesAtOnce * AudioClip.Channels];
    private readonly Thread feeder;
    private volatile bool isClosing;

    private AudioDevice(SDL_AudioDeviceID device, AudioOutput output)
    {
        this.device = device;
        background = OpenStream();
        effects = OpenStream();
        feeder = new Thread(() => Feed(output)) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    /// <summary>Gives the application its sound; with no sound card it gets none, and runs silently.</summary>
    public static AudioDevice? Open(Application app)
    {
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var device = started ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device != 0)
            return new(device, app.Persistent.Add(new AudioOutput()));

        // SDL's last error comes from the last of the sound systems that it tried, which is seldom the one that matters.
        string[] tried = [.. Enumerable.Range(0, SDL_GetNumAudioDrivers()).Select(SDL_GetAudioDriver).OfType<string>()];
        app.Log.Info($"No sound device, the game runs silently: {Silence.Reason(started ? SDL_GetCurrentAudioDriver() : null, tried)}");
        return null;
    }

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        SDL_CloseAudioDevice(device);
        SDL_DestroyAudioStream(background);
        SDL_DestroyAudioStream(effects);
    }

    private SDL_AudioStream* OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.Rate };
        var stream = SDL_CreateAudioStream(&format, &format);
        SDL_BindAudioStream(device, stream);
        return stream;
    }

    private void Feed(AudioOutput output)
    {
        while (!isClosing)
        {
            TopUp(effects, output.Effects, EffectsLead);
            TopUp(background, output.Background, BackgroundLead);
            Thread.Sleep(NapMilliseconds);
        }
    }

    private void TopUp(SDL_AudioStream* stream, Mixer mixer, float lead)
    {
        int bytes = buffer.Length * sizeof(float);
        for (int queued = SDL_GetAudioStreamQueued(stream); queued >= 0 && queued < lead * BytesPerSecond; queued += bytes)
        {
            mixer.Read(buffer);
            fixed (float* samples = buffer)
                SDL_PutAudioStreamData(stream, (nint)samples, bytes);
        }
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pairlane.Desktop;

/// <summary>
/// Plays the mixer on the sound device, which pulls the samples on its own thread. Even a paused device keeps that thread
/// busy, so it is open only around sounds; and since opening it can be slow, the frame loop leaves that to a keeper thread.
/// </summary>
sealed unsafe class AudioOutput(Mixer mixer, Action<LogLevel, string> log) : IDisposable
{
    static readonly TimeSpan silenceBeforeClosing = TimeSpan.FromSeconds(10);

    readonly AutoResetEvent needed = new(false);
    Thread? keeper;
    volatile bool isDisposed;

    /// <summary>Sees to it that the device is open if there is something to hear.</summary>
    public void Update()
    {
        if (mixer.IsSilent) return;
        if (keeper is null) (keeper = new Thread(Keep) { Name = "Audio keeper", IsBackground = true }).Start();
        needed.Set();
    }

    public void Dispose()
    {
        isDisposed = true;
        needed.Set();
        keeper?.Join();
        needed.Dispose();
    }

    void Keep()
    {
        using var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        while (!isDisposed && needed.WaitOne() && !isDisposed)
        {
            var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
                ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle<Mixer>.ToIntPtr(handle))
                : null;
            if (stream is null)
            {
                log(LogLevel.Info, $"There is no sound device, so the game plays silently: {SDL_GetError()}");
                return;
            }

            SDL_ResumeAudioStreamDevice(stream);
            WaitForLongSilence();
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    void WaitForLongSilence()
    {
        while (!isDisposed)
            if (!needed.WaitOne(silenceBeforeClosing) && mixer.IsSilent) return;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        const int MostFrames = 2048;

        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var samples = stackalloc float[MostFrames * Mixer.Channels];
        for (var frames = (bytesWanted + FrameBytes - 1) / FrameBytes; frames > 0; frames -= MostFrames)
        {
            var count = Math.Min(frames, MostFrames);
            mixer.Mix(new Span<float>(samples, count * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, count * FrameBytes);
        }
    }
}

/*
 * Records through an SDL stream that has no callback: samples queue up from Start until Stop, and
 * the caller drains them with Read at its own pace. The stream pointer is the only state, so a
 * null one means not recording, and Start, Stop and Read each test it first.
 */
using Orvo.Engine;
using Orvo.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Orvo.Desktop.Devices;

/// <summary>The computer's default microphone: mono floats gathered by SDL between reads.</summary>
public sealed unsafe class SdlMicrophone(Log log) : IMicrophone
{
    public const int Rate = 48_000;

    SDL_AudioStream* stream;

    public int SampleRate => Rate;

    public bool IsRecording => stream != null;

    public void Start()
    {
        if (stream != null)
            return;
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &wanted, null, IntPtr.Zero);
        if (stream == null)
            log.Warning("Microphone", "Start", $"The microphone can't be opened: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Stop()
    {
        if (stream == null)
            return;
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public int Read(Span<float> samples)
    {
        if (stream == null || samples.IsEmpty)
            return 0;
        fixed (float* into = samples)
        {
            var bytes = SDL_GetAudioStreamData(stream, (IntPtr)into, samples.Length * sizeof(float));
            // SDL gives -1 on failure, which becomes 0 samples. Otherwise 1920 bytes are 480
            // samples, and the count is below the span's length when less is queued.
            return Math.Max(bytes, 0) / sizeof(float);
        }
    }
}

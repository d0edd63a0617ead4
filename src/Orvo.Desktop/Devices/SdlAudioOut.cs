/*
 * Lets SDL pull sound when it needs more, rather than pushing it on a timer. Open gives SDL the
 * Pull callback and a handle to this object; Pull turns the handle back into the object, and Fill
 * runs the mixer into a reused buffer and queues the result on the stream. Close destroys the
 * stream before it frees the handle and drops the mixer, because a callback still running would
 * need both.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orvo.Engine;
using Orvo.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Orvo.Desktop.Devices;

/// <summary>
/// The sound output: an SDL audio stream on the default playback device that asks the mixer for
/// interleaved stereo floats from the sound thread, whenever it runs low.
/// </summary>
public sealed unsafe class SdlAudioOut(Log log) : IAudioDevice
{
    public const int Rate = 48_000;
    const int Channels = 2;

    SDL_AudioStream* stream;
    GCHandle self;
    AudioRender? render;
    float[] buffer = [];

    public int SampleRate => Rate;

    public void Open(AudioRender renderer)
    {
        Close();
        render = renderer;
        // The handle keeps this object alive and findable while native code holds only a number
        // for it.
        self = GCHandle.Alloc(this);
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(self));
        if (stream == null)
        {
            log.Warning("Sound", "Open", $"No sound out: {SDL_GetError()}");
            self.Free();
            return;
        }
        // SDL opens the device paused, so nothing is pulled until this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Stops pulling sound while the app is paused, and starts again when it resumes.</summary>
    public void SetPaused(bool paused)
    {
        if (stream == null)
            return;
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Close()
    {
        if (stream != null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
        if (self.IsAllocated)
            self.Free();
        render = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr user, SDL_AudioStream* stream, int wanted, int total)
    {
        if (GCHandle.FromIntPtr(user).Target is SdlAudioOut output)
            output.Fill(stream, wanted);
    }

    void Fill(SDL_AudioStream* target, int wantedBytes)
    {
        // Rounds down to whole stereo pairs, so left and right stay in step: 1030 bytes make 257
        // floats, of which 256 are used.
        var floats = wantedBytes / sizeof(float) / Channels * Channels;
        if (floats <= 0 || render is not { } mixer)
            return;
        if (buffer.Length < floats)
            buffer = new float[floats];
        var span = buffer.AsSpan(0, floats);
        try
        {
            span.Clear();
            mixer(span);
        }
        catch (Exception error)
        {
            // An exception that left the unmanaged callback would end the process, so it is logged
            // and the half-mixed buffer goes out as silence.
            span.Clear();
            log.Exception(error, "sound");
        }
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(target, (IntPtr)samples, floats * sizeof(float));
    }
}

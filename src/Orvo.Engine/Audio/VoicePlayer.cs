using Orvo.Engine.Maths;
namespace Orvo.Engine.Audio;

/// <summary>
/// The sound thread's side of one voice slot: where in the clip the playing is, and the mixing of it,
/// resampled for pitch and rate by straight-line interpolation. It allocates nothing.
/// </summary>
sealed class VoicePlayer
{
    int serial;
    bool active;
    double position;
    float lastGain;
    AudioClip? clip;
    ClipStream? stream;
    StereoWindow window;

    /// <summary>Adds this voice's next block to <paramref name="output"/>.</summary>
    public void Mix(VoiceSlot slot, Span<float> output, int outputRate)
    {
        var requested = slot.Requested;
        if (requested != serial)
            Begin(slot, requested);
        if (!active)
            return;
        if (slot.Stopped == serial)
        {
            End(slot);
            return;
        }
        if (slot.Paused)
            return;
        var gain = slot.Volume * (slot.Group?.Gain ?? 1f);
        var done = stream is null ? MixSamples(slot, output, outputRate, gain) : MixStream(slot, output, outputRate, gain);
        if (done)
            End(slot);
    }

    void Begin(VoiceSlot slot, int requested)
    {
        serial = requested;
        clip = slot.Clip;
        stream = slot.Stream;
        position = 0;
        lastGain = -1f;
        window = default;
        active = clip is not null;
        slot.Seconds = 0f;
    }

    void End(VoiceSlot slot)
    {
        active = false;
        stream?.Cancel();
        slot.Finished = serial;
    }

    /// <summary>Mixes a decoded clip; gives true when a clip that doesn't loop has played to its end.</summary>
    bool MixSamples(VoiceSlot slot, Span<float> output, int outputRate, float gain)
    {
        if (clip!.Samples is not { } samples)
            return clip.IsUnreadable;
        var channels = clip.Channels;
        var frames = samples.Length / channels;
        var step = slot.Pitch * clip.DecodedRate / (double)outputRate;
        if (frames == 0)
            return true;
        var loop = slot.Loop;
        var (level, change) = Ramp(gain, output.Length / 2);
        var right = channels - 1;
        for (var i = 0; i < output.Length; i += 2)
        {
            var first = (int)position;
            var next = first + 1 < frames ? first + 1 : loop ? 0 : first;
            var between = (float)(position - first);
            output[i] += level * Interpolation.LerpUnclamped(samples[channels * first], samples[channels * next], between);
            output[i + 1] += level * Interpolation.LerpUnclamped(samples[(channels * first) + right], samples[(channels * next) + right], between);
            level += change;
            position += step;
            if (position >= frames)
            {
                if (!loop)
                    return true;
                position %= frames;
            }
        }
        slot.Seconds = (float)(position / clip.DecodedRate);
        return false;
    }

    /// <summary>Mixes a streamed clip from its ring; gives true when the stream has ended and is used up.</summary>
    bool MixStream(VoiceSlot slot, Span<float> output, int outputRate, float gain)
    {
        var rate = stream!.SampleRate;
        if (rate == 0 || (!window.Filled && !window.Fill(stream.Ring)))
            return stream.Ended && stream.Ring.Available == 0;
        var step = slot.Pitch * rate / (double)outputRate;
        var (level, change) = Ramp(gain, output.Length / 2);
        for (var i = 0; i < output.Length; i += 2)
        {
            output[i] += level * window.Left((float)position);
            output[i + 1] += level * window.Right((float)position);
            level += change;
            position += step;
            while (position >= 1)
            {
                if (!window.Advance(stream.Ring))
                {
                    // Out of samples: done if the file is, otherwise wait for the reader to catch up.
                    if (stream.Ended)
                        return true;
                    position = 0;
                    break;
                }
                position -= 1;
                window.Played++;
            }
        }
        slot.Seconds = (float)(window.Played / (double)rate);
        return false;
    }

    /// <summary>Slides the level from the last block's to this one's, so a fade has no steps to hear.</summary>
    (float Level, float Change) Ramp(float gain, int frames)
    {
        var from = lastGain < 0f ? gain : lastGain;
        lastGain = gain;
        return (from, (gain - from) / Math.Max(frames, 1));
    }

}

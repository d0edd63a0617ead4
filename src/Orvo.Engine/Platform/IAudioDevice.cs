namespace Orvo.Engine.Platform;

/// <summary>
/// The sound output. Once opened, it calls the render function from its own thread whenever it needs more
/// samples: interleaved stereo floats at <see cref="SampleRate"/>.
/// </summary>
public interface IAudioDevice
{
    int SampleRate { get; }

    void Open(AudioRender render);

    void Close();
}

/// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
public delegate void AudioRender(Span<float> interleaved);

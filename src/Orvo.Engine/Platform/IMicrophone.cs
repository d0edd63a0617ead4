namespace Orvo.Engine.Platform;

/// <summary>
/// The microphone: mono float samples at <see cref="SampleRate"/>, collected between reads. Reading takes what
/// has arrived since the last read; a microphone that isn't started hands out nothing.
/// </summary>
public interface IMicrophone
{
    int SampleRate { get; }

    bool IsRecording { get; }

    void Start();

    void Stop();

    /// <summary>Copies up to <c>samples.Length</c> of the oldest samples not yet read, and returns how many.</summary>
    int Read(Span<float> samples);
}

using NVorbis;

namespace Orvo.Engine.Audio;

/// <summary>Reads Ogg Vorbis files as interleaved floats: mono, or stereo with extra channels dropped.</summary>
static class ClipDecoder
{
    const int ChunkFrames = 4096;

    /// <summary>The length in seconds and the sample rate, from the file's first and last pages when it can.</summary>
    public static (double Seconds, int SampleRate) ReadHeader(Stream data)
    {
        if (OggLength.Read(data) is { } known)
        {
            data.Dispose();
            return known;
        }
        if (data.CanSeek)
            data.Position = 0;
        using var reader = new VorbisReader(data, closeOnDispose: true);
        return (reader.TotalTime.TotalSeconds, reader.SampleRate);
    }

    /// <summary>
    /// The whole file, decoded: for short clips only, and never on the frame thread. A mono file stays mono, the
    /// mixer playing it on both sides, as a copy on each would hold every sample twice for as long as the app runs;
    /// any other file is made stereo.
    /// </summary>
    public static (float[] Samples, int Channels, int SampleRate) DecodeWhole(Stream data)
    {
        using var reader = new VorbisReader(data, closeOnDispose: true);
        var channels = reader.Channels == 1 ? 1 : 2;
        var frames = reader.TotalSamples > 0 ? reader.TotalSamples : 0;
        var samples = new List<float>((int)Math.Min(frames * channels, int.MaxValue / 2));
        var chunk = new float[ChunkFrames * reader.Channels];
        var converted = channels == 1 ? chunk : new float[ChunkFrames * 2];
        int read;
        while ((read = reader.ReadSamples(chunk, 0, chunk.Length)) > 0)
        {
            var made = channels == 1 ? read : ToStereo(chunk.AsSpan(0, read), reader.Channels, converted);
            samples.AddRange(converted.AsSpan(0, made));
        }
        return (samples.ToArray(), channels, reader.SampleRate);
    }

    /// <summary>Turns interleaved samples of any channel count into stereo; gives the count of floats written.</summary>
    public static int ToStereo(ReadOnlySpan<float> interleaved, int channels, Span<float> stereo)
    {
        var frames = interleaved.Length / channels;
        for (var i = 0; i < frames; i++)
        {
            var left = interleaved[i * channels];
            stereo[2 * i] = left;
            stereo[(2 * i) + 1] = channels > 1 ? interleaved[(i * channels) + 1] : left;
        }
        return frames * 2;
    }
}

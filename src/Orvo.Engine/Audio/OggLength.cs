using System.Buffers;
using System.Buffers.Binary;

namespace Orvo.Engine.Audio;

/// <summary>
/// A Vorbis file's sample rate and length, from two of its pages alone: the rate from the identification
/// header on the first, and the length from the sample count on the last. It is what a clip's length needs,
/// at a sliver of the cost of opening a decoder, which reads the whole setup of its codebooks; so a sound's
/// first playing asks little of the frame that plays it.
/// </summary>
static class OggLength
{
    const int PageHeader = 27;

    /// <summary>The largest a page can be: its header, 255 lacing values, and 255 segments of 255 bytes.</summary>
    const int LargestPage = PageHeader + 255 + (255 * 255);

    const int IdentificationLength = 30;

    /// <summary>The length in seconds and the sample rate, or null when the file isn't a plain seekable Ogg Vorbis one.</summary>
    public static (double Seconds, int SampleRate)? Read(Stream data)
    {
        if (!data.CanSeek || data.Length < PageHeader + IdentificationLength)
            return null;
        var buffer = ArrayPool<byte>.Shared.Rent(LargestPage);
        try
        {
            data.Position = 0;
            var first = Fill(data, buffer.AsSpan(0, Math.Min(LargestPage, (int)Math.Min(data.Length, LargestPage))));
            if (First(first) is not (var serial, var rate))
                return null;
            var tail = (int)Math.Min(data.Length, LargestPage);
            data.Position = data.Length - tail;
            var end = Fill(data, buffer.AsSpan(0, tail));
            return Last(end, serial) is { } samples && samples >= 0 ? (samples / (double)rate, rate) : null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>The stream's serial number and sample rate, from the identification header opening the first page.</summary>
    static (uint Serial, int Rate)? First(ReadOnlySpan<byte> bytes)
    {
        if (!IsPageStart(bytes, 0) || bytes.Length < PageHeader)
            return null;
        var segments = bytes[26];
        var body = PageHeader + segments;
        if (bytes.Length < body + IdentificationLength)
            return null;
        var id = bytes.Slice(body, IdentificationLength);
        if (id[0] != 1 || !id.Slice(1, 6).SequenceEqual("vorbis"u8) || BinaryPrimitives.ReadUInt32LittleEndian(id[7..]) != 0)
            return null;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(id[12..]);
        return rate > 0 ? (BinaryPrimitives.ReadUInt32LittleEndian(bytes[14..]), rate) : null;
    }

    /// <summary>The sample count of the stream's last page: the one of its serial that ends exactly at the file's end.</summary>
    static long? Last(ReadOnlySpan<byte> bytes, uint serial)
    {
        for (var at = bytes.Length - PageHeader; at >= 0; at--)
        {
            if (!IsPageStart(bytes, at) || BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 14)..]) != serial)
                continue;
            var segments = bytes[at + 26];
            if (at + PageHeader + segments > bytes.Length)
                continue;
            var size = PageHeader + segments;
            foreach (var lacing in bytes.Slice(at + PageHeader, segments))
                size += lacing;
            if (at + size == bytes.Length)
                return BinaryPrimitives.ReadInt64LittleEndian(bytes[(at + 6)..]);
        }
        return null;
    }

    static bool IsPageStart(ReadOnlySpan<byte> bytes, int at) =>
        at + PageHeader <= bytes.Length && bytes.Slice(at, 4).SequenceEqual("OggS"u8) && bytes[at + 4] == 0;

    static ReadOnlySpan<byte> Fill(Stream data, Span<byte> into)
    {
        var read = 0;
        while (read < into.Length && data.Read(into[read..]) is var got and > 0)
            read += got;
        return into[..read];
    }
}

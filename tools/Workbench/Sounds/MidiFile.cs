using System.Buffers.Binary;

namespace Workbench.Sounds;

/// <summary>Knows just enough of a MIDI file to tell how long its score lasts, and to let its last notes ring out.</summary>
sealed class MidiFile
{
    const int HeaderLength = 14;
    const byte Meta = 0xFF, Tempo = 0x51;

    readonly byte[] bytes;
    readonly int ticksPerBeat;
    readonly SortedDictionary<int, double> secondsPerBeatFrom = new() { [0] = 0.5 };
    readonly int lastTick;
    int position = HeaderLength;

    public MidiFile(byte[] bytes)
    {
        this.bytes = bytes;
        ticksPerBeat = BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(12));
        while (position < bytes.Length)
            lastTick = Math.Max(lastTick, ReadTrack());

        // abc2midi ends its tracks a few ticks late; scores end on a sixteenth.
        var sixteenth = ticksPerBeat / 4;
        lastTick = (int)Math.Round((double)lastTick / sixteenth) * sixteenth;
    }

    public double Seconds => secondsPerBeatFrom
        .Zip(secondsPerBeatFrom.Keys.Skip(1).Append(lastTick), (tempo, until) => tempo.Value * (until - tempo.Key) / ticksPerBeat)
        .Sum();

    /// <summary>The file with one more track, silent and longer than the others.</summary>
    public byte[] WithRest(double seconds)
    {
        var end = lastTick + (int)(seconds / secondsPerBeatFrom.Values.Last() * ticksPerBeat);
        byte[] delay = [(byte)(end >> 21 | 0x80), (byte)(end >> 14 | 0x80), (byte)(end >> 7 | 0x80), (byte)(end & 0x7F)];
        byte[] longer = [.. bytes, .. "MTrk"u8, 0, 0, 0, 7, .. delay, Meta, 0x2F, 0];
        longer[9] = 1; // The format whose tracks play together.
        longer[11]++; // The number of tracks.
        return longer;
    }

    int ReadTrack()
    {
        var end = position + 8 + BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(position + 4));
        position += 8;
        var (tick, status) = (0, 0);
        while (position < end)
        {
            tick += ReadNumber();
            if (bytes[position] >= 0x80)
                status = bytes[position++];
            var kind = status == Meta ? bytes[position++] : 0;
            var length = status switch { >= 0xF0 => ReadNumber(), >= 0xC0 and < 0xE0 => 1, _ => 2 };
            if (kind == Tempo)
                secondsPerBeatFrom[tick] = (bytes[position] << 16 | bytes[position + 1] << 8 | bytes[position + 2]) / 1e6;
            position += length;
        }
        return tick;
    }

    int ReadNumber()
    {
        var number = 0;
        do
            number = number << 7 | bytes[position] & 0x7F;
        while (bytes[position++] >= 0x80);
        return number;
    }
}

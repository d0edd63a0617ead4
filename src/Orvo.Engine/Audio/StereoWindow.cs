namespace Orvo.Engine.Audio;

/// <summary>The two neighbouring frames of a stream that the sound thread interpolates between.</summary>
struct StereoWindow
{
    float leftA, rightA, leftB, rightB;

    public bool Filled { get; private set; }

    /// <summary>Frames passed through the window since the stream began.</summary>
    public long Played { get; set; }

    public bool Fill(SampleRing ring)
    {
        if (ring.Available < 2)
            return false;
        ring.TryRead(out leftA, out rightA);
        ring.TryRead(out leftB, out rightB);
        Filled = true;
        return true;
    }

    /// <summary>Moves on by one frame; false (and unchanged) when the ring has none yet.</summary>
    public bool Advance(SampleRing ring)
    {
        if (!ring.TryRead(out var left, out var right))
            return false;
        (leftA, rightA, leftB, rightB) = (leftB, rightB, left, right);
        return true;
    }

    public readonly float Left(float t) => leftA + ((leftB - leftA) * t);

    public readonly float Right(float t) => rightA + ((rightB - rightA) * t);
}

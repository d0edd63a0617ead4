namespace Orvo.Engine.Input;

/// <summary>The finger numbers each stand-in uses, far enough apart that none can take another's.</summary>
static class FingerIds
{
    public const int Mouse = 0;
    public const int Pinch = 1;
    public const int LeftHalf = 2;
    public const int RightHalf = 3;

    /// <summary>Fingers left by right clicks count up from here.</summary>
    public const int FirstHeld = 100;

    /// <summary>Real touch-screen fingers count up from here.</summary>
    public const int FirstReal = 1_000_000;
}

using Orvo.App.Kit.Controls;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>The leg's gauge: it rises a sixth with every turn done, and is full when the leg is.</summary>
public sealed class SplodgeFill : Component
{
    ProgressFill? fill;

    public ProgressFill Fill => fill ??= Object.GetInChildren<ProgressFill>()!;

    /// <summary>The side the last turn came in from: 'L' for player A, 'R' for player B.</summary>
    public char waveSide { get; private set; } = 'L';

    public void FillTo(float fraction, char side)
    {
        waveSide = side;
        Fill.Fraction = Math.Clamp(fraction, 0f, 1f);
    }

    public void CompleteFillBox() => Fill.Fraction = 1f;

    public void Reset() => Fill.Fraction = 0f;
}

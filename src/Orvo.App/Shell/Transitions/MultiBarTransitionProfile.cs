using Orvo.Engine.Drawing;

namespace Orvo.App.Shell.Transitions;

/// <summary>The colours of the multi-bar curtain: one for each of its seven bars, its stripes and edges, the fill behind, and its picture.</summary>
public sealed class MultiBarTransitionProfile : TransitionProfile
{
    public override TransitionType TransitionType => TransitionType.MultiBars;

    public Colour barAColor { get; init; } = Colour.White;

    public Colour barBColor { get; init; } = Colour.White;

    public Colour barCColor { get; init; } = Colour.White;

    public Colour barDColor { get; init; } = Colour.White;

    public Colour barEColor { get; init; } = Colour.White;

    public Colour barFColor { get; init; } = Colour.White;

    public Colour barGColor { get; init; } = Colour.White;

    public Colour SecondaryBarColor { get; init; } = Colour.White;

    public Colour TertiaryBarColor { get; init; } = Colour.White;

    public Picture? barIconSprite { get; init; }

    public Colour loadingIconColor { get; init; } = Colour.White;

    public Colour solidFillColor { get; init; } = Colour.White;

    /// <summary>Flips or stretches the bars as a whole: (-1, 1, 1) drops them from the right first.</summary>
    public Vector3 barPivotScale { get; init; } = Vector3.One;
}

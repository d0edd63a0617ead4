using Orvo.Engine.Drawing;

namespace Orvo.App.Shell.Transitions;

/// <summary>The colours of the bar curtain, and the picture its middle bar carries while the next screen loads.</summary>
public sealed class BarTransitionProfile : TransitionProfile
{
    public override TransitionType TransitionType => TransitionType.Bars;

    public Colour mainColor { get; init; } = Colour.White;

    public Colour secondaryColor { get; init; } = Colour.White;

    public Colour tertiaryColor { get; init; } = Colour.White;

    public Picture? barIconSprite { get; init; }

    public Colour loadingIconColor { get; init; } = Colour.White;
}

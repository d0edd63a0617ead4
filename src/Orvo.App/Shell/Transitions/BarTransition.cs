using Orvo.Engine.Animation;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Transitions;

/// <summary>
/// The bar curtain: three layers of bars, coloured from the profile, that its animator rolls down over the
/// screen while "PanoTransition" is on and rolls back up when it goes off.
/// </summary>
public sealed class BarTransition : OrvoTransition
{
    public const string Covering = "PanoTransition";

    /// <summary>The animator states in which the curtain rolls down, and lifts.</summary>
    public const string Rolling = "Closing", Lifting = "Opening";

    public List<Graphic> barsA { get; } = [];

    public List<Graphic> barsB { get; } = [];

    public List<Graphic> barsC { get; } = [];

    public Image? barIcon { get; set; }

    Animator Animator => Object.Require<Animator>();

    protected override void SetTransitionType() => transitionType = TransitionType.Bars;

    public override void SetupAndStartTransition(TransitionSettings settings)
    {
        var profile = (BarTransitionProfile)settings.transitionProfile;
        barsA.ForEach(b => b.Colour = profile.mainColor);
        barsB.ForEach(b => b.Colour = profile.secondaryColor);
        barsC.ForEach(b => b.Colour = profile.tertiaryColor);
        if (barIcon is not null)
        {
            barIcon.Enabled = profile.barIconSprite is not null;
            barIcon.Picture = profile.barIconSprite;
            barIcon.Colour = profile.loadingIconColor;
        }
        Animator.SetBool(Covering, true);
        TurnBack(from: Lifting, to: Rolling);
    }

    public override void FinishTransition()
    {
        Animator.SetBool(Covering, false);
        TurnBack(from: Rolling, to: Lifting);
    }

    /// <summary>A curtain asked to cover while it lifts (or the other way) turns back from where it is.</summary>
    void TurnBack(string from, string to)
    {
        var now = Animator.CurrentState(0);
        if (now.IsName(from))
            Animator.Play(to, 0, Math.Clamp(1f - now.NormalizedTime, 0f, 1f));
    }
}

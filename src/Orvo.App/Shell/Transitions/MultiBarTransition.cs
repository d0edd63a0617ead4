using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Transitions;

/// <summary>
/// The multi-bar curtain: seven bars, each in its own colour with a stripe and an edge, that drop one after
/// another while "PanoTransition" is on, over a solid fill that carries the picture, and rise again when it goes off.
/// </summary>
public sealed class MultiBarTransition : OrvoTransition
{
    public Graphic? BarA { get; set; }

    public Graphic? BarB { get; set; }

    public Graphic? BarC { get; set; }

    public Graphic? BarD { get; set; }

    public Graphic? BarE { get; set; }

    public Graphic? BarF { get; set; }

    public Graphic? BarG { get; set; }

    public List<Graphic> secondaryBars { get; } = [];

    public List<Graphic> TertiaryBars { get; } = [];

    public Graphic? solidFillBar { get; set; }

    public Image? barIcon { get; set; }

    public Transform? pivot { get; set; }

    Animator Animator => Object.Require<Animator>();

    protected override void SetTransitionType() => transitionType = TransitionType.MultiBars;

    public override void SetupAndStartTransition(TransitionSettings settings)
    {
        var profile = (MultiBarTransitionProfile)settings.transitionProfile;
        pivot?.LocalScale = profile.barPivotScale;
        Graphic?[] bars = [BarA, BarB, BarC, BarD, BarE, BarF, BarG];
        Engine.Drawing.Colour[] colours = [profile.barAColor, profile.barBColor, profile.barCColor, profile.barDColor,
            profile.barEColor, profile.barFColor, profile.barGColor];
        for (var i = 0; i < bars.Length; i++)
            bars[i]?.Colour = colours[i];
        secondaryBars.ForEach(b => b.Colour = profile.SecondaryBarColor);
        TertiaryBars.ForEach(b => b.Colour = profile.TertiaryBarColor);
        solidFillBar?.Colour = profile.solidFillColor;
        if (barIcon is not null)
        {
            barIcon.Enabled = profile.barIconSprite is not null;
            barIcon.Picture = profile.barIconSprite;
            barIcon.Colour = profile.loadingIconColor;
        }
        Animator.SetBool(BarTransition.Covering, true);
    }

    public override void FinishTransition() => Animator.SetBool(BarTransition.Covering, false);
}

using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.Rating;

/// <summary>One star of a scale: lit in sunshine yellow, or a pale outline of itself.</summary>
public sealed class StarButton : Component
{
    public const string EnableBool = "Enable";

    public Animator? starAnimator { get; set; }

    /// <summary>The star's picture, tinted by whether it is lit.</summary>
    public Image? Star { get; set; }

    public bool IsLit { get; private set; }

    public void SetLit(bool value)
    {
        IsLit = value;
        starAnimator?.SetBool(EnableBool, value);
        if (Star is not null)
            Star.Colour = value ? Palette.Sun : Palette.Ink.WithAlpha(0.18f);
    }
}

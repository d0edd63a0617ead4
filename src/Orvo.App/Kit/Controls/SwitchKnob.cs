using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Kit.Controls;

/// <summary>Slides a switch's knob to the side its toggle is on, easing rather than jumping.</summary>
public sealed class SwitchKnob(Toggle toggle, SceneObject knob, float start, float travel) : Component
{
    const float Rate = 18f;

    float at = float.NaN;

    protected override void OnFrame()
    {
        var goal = toggle.IsOn ? travel : 0f;
        at = float.IsNaN(at) ? goal : float.Lerp(at, goal, 1f - MathF.Exp(-Rate * Runtime.Time.UnscaledDelta));
        var rect = knob.Rect;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = start + at };
    }
}

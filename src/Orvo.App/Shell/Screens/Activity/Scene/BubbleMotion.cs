using Orvo.App.Shell.Widgets.Hints;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;

namespace Orvo.App.Shell.Screens.Activity.Scene;

/// <summary>How a hint bubble comes and goes: it pops up from nothing while "Enabled" is set and shrinks away when it clears.</summary>
public static class BubbleMotion
{
    const string Bubble = "Bubble";
    const float Seconds = 0.3f;

    public static AnimatorGraph Graph() => Animations.Graph("Hidden")
        .Bool(NewBubble.EnabledBool)
        .State("Hidden", Animations.Clip(Seconds, name: "Hidden").Keys(Bubble, Properties.Scale, K(0f, Vector3.One), K(Seconds, Vector3.Zero, Ease.InBack)))
        .State("Shown", Animations.Clip(Seconds, name: "Shown").Keys(Bubble, Properties.Scale, K(0f, Vector3.Zero), K(Seconds, Vector3.One, Ease.OutBack)))
        .From("Hidden").When(NewBubble.EnabledBool).To("Shown")
        .From("Shown").Unless(NewBubble.EnabledBool).To("Hidden");

    static Key<Vector3> K(float time, Vector3 value, Ease ease = Ease.Linear) => new(time, value, ease);
}

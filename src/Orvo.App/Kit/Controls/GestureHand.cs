using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// The animated hand that shows a child what to do: tap, hold, or swipe along a line. Its fingertip is its
/// origin, so it is placed where the finger should land.
/// </summary>
public static class GestureHand
{
    public static readonly Picture Art = new("kit/bits", "hand");

    const float Size = 150f;
    const string Hand = "Hand";

    public static SceneObject Tap(string name = "TapHand") => Make(name, Animations.Clip(1.2f, loop: true, name: "Tap")
        .Scale(Hand, Vector3.One, Vector3.One, Ease.Linear, 0f, 0.3f)
        .Scale(Hand, Vector3.One, new Vector3(0.85f, 0.85f, 1f), Ease.OutQuad, 0.3f, 0.45f)
        .Scale(Hand, new Vector3(0.85f, 0.85f, 1f), Vector3.One, Ease.OutBack, 0.45f, 0.7f)
        .Fade(Hand, 1f, 1f, Ease.Linear, 0f, 1.2f));

    public static SceneObject Hold(string name = "HoldHand") => Make(name, Animations.Clip(1.6f, loop: true, name: "Hold")
        .Scale(Hand, Vector3.One, new Vector3(0.85f, 0.85f, 1f), Ease.OutQuad, 0.2f, 0.35f)
        .Scale(Hand, new Vector3(0.85f, 0.85f, 1f), Vector3.One, Ease.OutBack, 1.2f, 1.45f));

    /// <summary>A swipe from the placed point by <paramref name="by"/> units.</summary>
    public static SceneObject Swipe(Vector2 by, string name = "SwipeHand") => Make(name, Animations.Clip(1.6f, loop: true, name: "Swipe")
        .Slide(Hand, Vector2.Zero, Vector2.Zero, Ease.Linear, 0f, 0.2f)
        .Slide(Hand, Vector2.Zero, by, Ease.InOutCubic, 0.3f, 1.1f)
        .Fade(Hand, 1f, 0f, Ease.Linear, 1.1f, 1.4f)
        .Slide(Hand, by, Vector2.Zero, Ease.Linear, 1.4f, 1.45f)
        .Fade(Hand, 0f, 1f, Ease.Linear, 1.45f, 1.6f));

    static SceneObject Make(string name, AnimationClip clip)
    {
        var holder = Ui(name).Sized(0f, 0f);
        // The fingertip is at the top of the picture, a little left of centre.
        var hand = Shapes.Art(Hand, Art, new Vector2(Size), null).At(Vector2.Zero, pivot: new Vector2(0.27f, 0.92f));
        holder.AddChild(hand);
        holder.Add(new Animator(new AnimatorGraph(clip.Name).State(clip.Name, clip)));
        return holder;
    }
}

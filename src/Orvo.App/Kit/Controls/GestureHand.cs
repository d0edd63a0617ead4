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
        .Keys(Hand, Properties.Scale, K(0f, Vector3.One), K(0.3f, Vector3.One), K(0.45f, Pressed, Ease.OutQuad), K(0.7f, Vector3.One, Ease.OutBack)));

    public static SceneObject Hold(string name = "HoldHand") => Make(name, Animations.Clip(1.6f, loop: true, name: "Hold")
        .Keys(Hand, Properties.Scale, K(0f, Vector3.One), K(0.2f, Vector3.One), K(0.35f, Pressed, Ease.OutQuad), K(1.2f, Pressed), K(1.45f, Vector3.One, Ease.OutBack)));

    /// <summary>A swipe from the placed point by <paramref name="by"/> units; the hand fades out at the end and back in at the start.</summary>
    public static SceneObject Swipe(Vector2 by, string name = "SwipeHand") => Make(name, Animations.Clip(1.6f, loop: true, name: "Swipe")
        .Keys(Hand, Properties.AnchoredPosition, K(0f, Vector2.Zero), K(0.3f, Vector2.Zero), K(1.1f, by, Ease.InOutCubic), K(1.4f, by), K(1.45f, Vector2.Zero))
        .Keys(Hand, Properties.Alpha, K(0f, 0f), K(0.15f, 1f), K(1.1f, 1f), K(1.4f, 0f)));

    static readonly Vector3 Pressed = new(0.85f, 0.85f, 1f);

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);

    static SceneObject Make(string name, AnimationClip clip)
    {
        var holder = Ui(name).Sized(0f, 0f);
        // The fingertip is at the top of the picture, a little left of centre.
        var hand = Shapes.Art(Hand, Art, new Vector2(Size), null).At(Vector2.Zero, pivot: new Vector2(0.27f, 0.92f));
        // The group is what a clip fades.
        hand.Add(new CanvasGroup());
        holder.AddChild(hand);
        holder.Add(new Animator(new AnimatorGraph(clip.Name).State(clip.Name, clip)));
        return holder;
    }
}

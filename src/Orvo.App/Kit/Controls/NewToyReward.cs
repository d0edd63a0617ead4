/*
 * Builds the new-toy reward as one tree of named objects and hands its motion to an animator. Make
 * lays out rays, toy, box, lid, confetti and caption, then adds a graph with two states: the
 * one-shot clip from Open, which leads at its end to the looping clip from Shine. The clips reach
 * the pieces by name, so a child renamed in Make must be renamed in the clips too. Shine starts
 * from the values Open finishes on, so the two have to be changed together.
 */
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// The reward for a new toy: a gift box wobbles, its lid flies off, the toy springs out before turning rays of
/// light, confetti bursts and the words of the grown-up's caption pop in. Then the rays keep turning.
/// </summary>
public static class NewToyReward
{
    public static readonly Picture Box = new("kit/bits", "gift-box");
    public static readonly Picture Lid = new("kit/bits", "gift-lid");
    public static readonly Picture Ray = new("kit/bits", "ray");

    const int RayCount = 12;
    const float RayLength = 420f;
    public const string Opening = "Opening";
    const string Shining = "Shining";

    /// <summary>
    /// Make takes only the Y of these two places, while the opening clip uses the whole vector.
    /// </summary>
    static readonly Vector2 LidAt = new(0f, 245f);
    static readonly Vector2 ToyAt = new(0f, 60f);

    public static SceneObject Make(Picture toy, string caption, string name = "NewToy")
    {
        var reward = Ui(name).Sized(640f, 640f);
        var rays = Ui("Rays").At(Anchor.Centre, y: 40f);
        for (var i = 0; i < RayCount; i++)
        {
            // The pivot at the middle of the bottom edge makes each ray turn about its inner end,
            // so they fan out from one point.
            var ray = Shapes.Art($"Ray{i}", Ray, new Vector2(RayLength * 0.26f, RayLength), Palette.Sun.WithAlpha(i % 2 == 0 ? 0.5f : 0.3f))
                .At(Anchor.Centre, pivot: new Vector2(0.5f, 0f));
            // Twelve rays stand 30 degrees apart: ray 3 is at 3 * 360 / 12 = 90.
            ray.Transform.LocalEuler = new Vector3(0f, 0f, i * 360f / RayCount);
            rays.AddChild(ray);
        }
        reward.AddChild(rays);
        reward.AddChild(Shapes.Art("Toy", toy, new Vector2(300f)).At(Anchor.Centre, y: ToyAt.Y));
        reward.AddChild(Shapes.Art("Box", Box, new Vector2(240f)).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), y: 40f));
        // The lid fades through its group as it flies off.
        reward.AddChild(Shapes.Art("Lid", Lid, new Vector2(270f, 110f)).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), y: LidAt.Y).With(new CanvasGroup()));
        // Held back here, because the opening clip's event throws it.
        reward.AddChild(Confetti.Make(burstNow: false).At(Anchor.Centre, y: 40f));
        reward.AddChild(Shapes.Words("Caption", caption, TextStyles.Headline).At(Anchor.Bottom, y: -40f).Sized(620f, 72f));
        reward.Add(new Animator(new AnimatorGraph(Opening)
            .State(Opening, Open())
            .State(Shining, Shine())
            .From(Opening).AtEnd().To(Shining)));
        return reward;
    }

    /// <summary>
    /// The box wobbles until 0.7 s, and lid, toy and rays hold still until then.
    /// </summary>
    static AnimationClip Open() => Animations.Clip(1.8f, name: Opening)
        .Keys("Box", Properties.Spin, K(0f, 0f), K(0.15f, -6f, Ease.InOutSine), K(0.35f, 6f, Ease.InOutSine), K(0.55f, -6f, Ease.InOutSine), K(0.7f, 0f, Ease.OutBack))
        .Keys("Lid", Properties.Spin, K(0f, 0f), K(0.7f, 0f), K(1.2f, 35f, Ease.OutQuad))
        .Keys("Lid", Properties.AnchoredPosition, K(0f, LidAt), K(0.7f, LidAt), K(1.2f, new Vector2(-180f, 520f), Ease.OutQuad))
        .Keys("Lid", Properties.Alpha, K(0f, 1f), K(0.9f, 1f), K(1.2f, 0f))
        .Keys("Toy", Properties.Scale, K(0f, Vector3.Zero), K(0.7f, Vector3.Zero), K(1.1f, Vector3.One, Ease.OutBack))
        .Keys("Toy", Properties.AnchoredPosition, K(0f, new Vector2(0f, -40f)), K(0.7f, new Vector2(0f, -40f)), K(1.1f, ToyAt, Ease.OutBack))
        .Keys("Rays", Properties.Scale, K(0f, Vector3.Zero), K(0.7f, Vector3.Zero), K(1.3f, Vector3.One, Ease.OutCubic))
        .Keys("Rays", Properties.Spin, K(0f, 0f), K(0.7f, 0f), K(1.8f, 30f))
        .Keys("Caption", Properties.Scale, K(0f, Vector3.Zero), K(1.1f, Vector3.Zero), K(1.4f, Vector3.One, Ease.OutBack))
        .Event(0.72f, "open", a =>
        {
            // Fires at 0.72 s, just after the lid starts to lift at 0.7 s.
            a.Runtime.Service<UiSounds>().Play(UiSounds.Reveal);
            if (a.Object.Find("Confetti") is { } confetti)
                Confetti.Throw(confetti);
        });

    /// <summary>
    /// The rays go from 30, where Open leaves them, to 390, one full turn, so the loop restarts
    /// without a jump. The unchanging tracks hold toy, caption and lid at their final opening
    /// values.
    /// </summary>
    static AnimationClip Shine() => Animations.Clip(12f, loop: true, name: Shining)
        .Spin("Rays", 30f, 390f, Ease.Linear)
        .Scale("Toy", Vector3.One, Vector3.One, Ease.Linear)
        .Scale("Caption", Vector3.One, Vector3.One, Ease.Linear)
        .Fade("Lid", 0f, 0f, Ease.Linear);

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}

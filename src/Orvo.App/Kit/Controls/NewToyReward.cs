using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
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
    const string Opening = "Opening";
    const string Shining = "Shining";

    public static SceneObject Make(Picture toy, string caption, string name = "NewToy")
    {
        var reward = Ui(name).Sized(640f, 640f);
        var rays = Ui("Rays").At(Anchor.Centre, y: 40f);
        for (var i = 0; i < RayCount; i++)
        {
            var ray = Shapes.Art($"Ray{i}", Ray, new Vector2(RayLength * 0.26f, RayLength), Palette.Sun.WithAlpha(i % 2 == 0 ? 0.5f : 0.3f))
                .At(Anchor.Centre, pivot: new Vector2(0.5f, 0f));
            ray.Transform.LocalEuler = new Vector3(0f, 0f, i * 360f / RayCount);
            rays.AddChild(ray);
        }
        reward.AddChild(rays);
        reward.AddChild(Shapes.Art("Toy", toy, new Vector2(300f)).At(Anchor.Centre, y: 60f));
        reward.AddChild(Shapes.Art("Box", Box, new Vector2(240f)).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), y: 40f));
        reward.AddChild(Shapes.Art("Lid", Lid, new Vector2(270f, 110f)).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), y: 245f));
        reward.AddChild(Confetti.Make(burstNow: false).At(Anchor.Centre, y: 40f));
        reward.AddChild(Shapes.Words("Caption", caption, TextStyles.Headline).At(Anchor.Bottom, y: -40f).Sized(620f, 72f));
        reward.Add(new Animator(new AnimatorGraph(Opening)
            .State(Opening, Open())
            .State(Shining, Shine())
            .From(Opening).AtEnd().To(Shining)));
        return reward;
    }

    static AnimationClip Open() => Animations.Clip(1.8f, name: Opening)
        .Spin("Box", 0f, -6f, Ease.InOutSine, 0f, 0.15f).Spin("Box", -6f, 6f, Ease.InOutSine, 0.15f, 0.35f)
        .Spin("Box", 6f, -6f, Ease.InOutSine, 0.35f, 0.55f).Spin("Box", -6f, 0f, Ease.OutBack, 0.55f, 0.7f)
        .Spin("Lid", 0f, 0f, Ease.Linear, 0f, 0.7f).Spin("Lid", 0f, 35f, Ease.OutQuad, 0.7f, 1.2f)
        .Slide("Lid", new Vector2(0f, 245f), new Vector2(0f, 245f), Ease.Linear, 0f, 0.7f)
        .Slide("Lid", new Vector2(0f, 245f), new Vector2(-180f, 520f), Ease.OutQuad, 0.7f, 1.2f)
        .Fade("Lid", 1f, 1f, Ease.Linear, 0f, 0.9f).Fade("Lid", 1f, 0f, Ease.Linear, 0.9f, 1.2f)
        .Scale("Toy", 0f, 0f, Ease.Linear, 0f, 0.7f).Scale("Toy", 0f, 1f, Ease.OutBack, 0.7f, 1.1f)
        .Slide("Toy", new Vector2(0f, -40f), new Vector2(0f, 60f), Ease.OutBack, 0.7f, 1.1f)
        .Scale("Rays", 0f, 0f, Ease.Linear, 0f, 0.7f).Scale("Rays", 0f, 1f, Ease.OutCubic, 0.7f, 1.3f)
        .Spin("Rays", 0f, 30f, Ease.Linear, 0.7f, 1.8f)
        .Scale("Caption", 0f, 0f, Ease.Linear, 0f, 1.1f).Scale("Caption", 0f, 1f, Ease.OutBack, 1.1f, 1.4f)
        .Event(0.72f, "open", a =>
        {
            a.Runtime.Service<UiSounds>().Play(UiSounds.Reveal);
            if (a.Object.Find("Confetti") is { } confetti)
                Confetti.Throw(confetti);
        });

    static AnimationClip Shine() => Animations.Clip(12f, loop: true, name: Shining)
        .Spin("Rays", 30f, 390f, Ease.Linear)
        .Scale("Toy", Vector3.One, Vector3.One, Ease.Linear)
        .Scale("Caption", Vector3.One, Vector3.One, Ease.Linear)
        .Fade("Lid", 0f, 0f, Ease.Linear);
}

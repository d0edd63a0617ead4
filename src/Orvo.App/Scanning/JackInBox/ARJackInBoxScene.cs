using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Scanning.JackInBox;

/// <summary>The "ARJackInBox" scene: the camera picture with a target on each printed tag, the toy, the prompts and Skip.</summary>
public static class ARJackInBoxScene
{
    public const string IntroBox = "IntroBox";
    public static readonly Picture ToyArt = new("scanning/jack-in-box"), ClosedBoxArt = new("scanning/closed-box");
    const float ToyWidth = 260f, ToyHeight = 350f, CameraPointDrop = 160f;

    public static SceneObject Build()
    {
        var view = new ARJackInBoxView();
        var tagsight = TagsightLayer.Build((target, _) => target.Add(new JackInBoxTagHandlerView(view)));
        var point = Ui("CameraPoint").At(Anchor.Centre, y: -CameraPointDrop).Sized(0f, 0f);
        tagsight.AddChild(point);
        var (toy, motion) = Toy();
        tagsight.AddChild(toy);
        var sparkles = Particles("TapSparkles", SparkleSettings);
        var notes = Particles("MusicNotes", NoteSettings);
        tagsight.AddChild(sparkles);
        tagsight.AddChild(notes);

        var scan = ScanPanel(out var spinner, out var check);
        view.introBox = scan.Find(IntroBox);
        var result = Ui("ResultPanel").Filling().With(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        result.AddChild(SpeechBubble.Make("TapPrompt", "Tap the jack-in-the-box!", 560f, 116f).Localized("scanning_jack_tap").At(Anchor.Top, y: -90f));
        (view.Spinner, view.CheckMark, view.jackInBox, view.jackInBoxAnimator) = (spinner, check, toy, motion);
        (view.tapSparkles, view.musicNotes, view.tagsightCamTarget) = (sparkles, notes, point);
        (view.scanPanel, view.resultPanel) = (scan.Require<CanvasGroup>(), result.Require<CanvasGroup>());

        var tapArea = Ui(ARJackInBoxView.TapArea).Filling().With(new Panel { Colour = Colour.Clear });
        tapArea.Add(new Button()).Clicked += view.ScreenTapped;
        return ScreenObject.Make<ARJackInBoxContext>(OrvoScene.ARJackInBox, view,
            Shapes.Slab("NoCamera", Palette.DeepBlue, 0f).Filling(),
            tagsight,
            tapArea,
            scan,
            result,
            Buttons.Wide(ARJackInBoxView.SkipButton, "Skip", Palette.Cream, view.Skip, icon: "skip", width: 260f)
                .Localized("scanning_skip").At(Anchor.BottomRight, -Sizes.EdgeMargin - 130f, Sizes.EdgeMargin + 50f));
    }

    static SceneObject ScanPanel(out SceneObject spinner, out SceneObject check)
    {
        var panel = Ui("ScanPanel").Filling().With(new CanvasGroup());
        panel.AddChild(SpeechBubble.Make("FindPrompt", "Point the camera at a tag!", 600f, 116f).Localized("scanning_jack_find").At(Anchor.Top, y: -90f));
        spinner = Shapes.Icon("update", Palette.Cream, 72f).At(Anchor.TopLeft, Sizes.EdgeMargin + 40f, -Sizes.EdgeMargin - 40f);
        spinner.Add(new Orvo.App.Shell.Widgets.Behaviours.WheelRotate { TurnSpeed = -4f });
        check = Shapes.Icon("camera", Palette.Cream, 72f).At(Anchor.TopLeft, Sizes.EdgeMargin + 40f, -Sizes.EdgeMargin - 40f);
        var intro = Shapes.Art(IntroBox, ClosedBoxArt, new Vector2(ToyWidth, ToyWidth * 170f / 260f)).At(Anchor.Centre, y: -40f);
        intro.Add(new PopIn(0.5f, delay: 0.6f));
        panel.AddChild(intro);
        panel.AddChild(spinner);
        panel.AddChild(check);
        var walk = KeycapHint.Make("WalkHint", "WASD", "camera", "walk about").At(Anchor.BottomLeft, Sizes.EdgeMargin + 210f, Sizes.EdgeMargin + 50f);
        walk.Find("Meaning")!.Localized("scanning_walk_hint");
        panel.AddChild(walk);
        return panel;
    }

    static (SceneObject Toy, JackInBoxToy Motion) Toy()
    {
        var toy = Ui(ARJackInBoxView.Toy).At(Anchor.Centre, new Vector2(0.5f, 0f)).Sized(ToyWidth, ToyHeight);
        var body = Shapes.Art("Body", ToyArt, new Vector2(ToyWidth, ToyHeight)).At(Anchor.Bottom, new Vector2(0.5f, 0f));
        toy.AddChild(body);
        var motion = toy.Add(new JackInBoxToy { Body = body });
        return (toy, motion);
    }

    static SceneObject Particles(string name, ParticleSettings settings)
    {
        var item = Ui(name).At(Anchor.Centre).Sized(0f, 0f);
        item.Add(new ParticleSystem(settings));
        return item;
    }

    static readonly ParticleSettings SparkleSettings = Confetti.Burst with
    {
        Bursts = [],
        Lifetime = new FloatRange(0.5f, 0.9f),
        Speed = new FloatRange(240f, 520f),
        Size = new FloatRange(14f, 26f),
        Gravity = Vector3.Zero,
        Shape = EmitterShape.Cone(180f, 20f),
        Pictures = [new("kit/bits", "confetti-star")],
        PlayOnStart = false,
    };

    static readonly ParticleSettings NoteSettings = Confetti.Burst with
    {
        Bursts = [],
        Rate = 6f,
        Looping = true,
        Duration = 1f,
        Lifetime = new FloatRange(1.4f, 2.2f),
        Speed = new FloatRange(120f, 220f),
        Size = new FloatRange(40f, 56f),
        Spin = new FloatRange(-40f, 40f),
        Gravity = new Vector3(0f, 60f, 0f),
        Shape = EmitterShape.Cone(40f, 80f),
        Pictures = [new("kit/icons", "music")],
        PlayOnStart = false,
    };
}

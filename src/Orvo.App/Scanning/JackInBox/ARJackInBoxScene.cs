/*
 * Builds the whole jack-in-the-box scene in code and hands the view references to the parts it
 * drives. Build makes the view first, since the target callback and the toy's size depend on its
 * class, then the 3D world with the toy, the camera layer with its particles, and the two prompt
 * panels, before ScanScreen joins them under one root. The view later moves the toy between the
 * tag anchors and the camera point, and the particles follow it across the picture.
 */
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
    const float ToyWidth = 260f, ToyHeight = 350f;
    /// <summary>
    /// In the camera's own space: 1.6 units below its centre line and 7 along its z axis.
    /// </summary>
    static readonly Vector3 CameraPoint = new(0, -1.6f, 7f);

    public static SceneObject Build()
    {
        var view = new ARJackInBoxView();
        var world = TagStage.Build(out var stage);
        // The callback gives each target it is called with an anchor in the world and a handler
        // that holds the view. The anchor is stored under the target object itself, the key that
        // TapSequence and OnFrame look it up by.
        var tagsight = TagsightLayer.Build((target, _) =>
        {
            view.Anchors[target] = ScanScreen.AnchorOn(world, target);
            target.Add(new JackInBoxTagHandlerView(view));
        }, stage);
        // A child of the camera, so its world position moves with the camera, and a toy without a
        // tag to stand on is drawn back into sight.
        var point = new SceneObject("CameraPoint");
        point.Transform.LocalPosition = CameraPoint;
        stage.CameraObject.AddChild(point);
        var (toy, motion) = Toy();
        world.AddChild(toy);
        (view.stage, view.picture) = (stage, tagsight.Find(TagsightLayer.Picture));
        // Both systems hang on the camera layer, not in the world, because OnFrame places them by
        // picture coordinates.
        var sparkles = Particles("TapSparkles", SparkleSettings);
        var notes = Particles("MusicNotes", NoteSettings);
        tagsight.AddChild(sparkles);
        tagsight.AddChild(notes);

        var scan = ScanPanel(out var spinner, out var check);
        // Found by name, so ScanPanel must keep naming its picture IntroBox.
        view.introBox = scan.Find(IntroBox);
        // Starts transparent and lets touches through; the view's PanelSwap raises its alpha as
        // the scan panel's falls.
        var result = Ui("ResultPanel").Filling().With(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        result.AddChild(SpeechBubble.Make("TapPrompt", "Tap the jack-in-the-box!", 560f, 116f).Localized("scanning_jack_tap").At(Anchor.Top, y: -90f));
        (view.Spinner, view.CheckMark, view.jackInBox, view.jackInBoxAnimator) = (spinner, check, toy, motion);
        (view.tapSparkles, view.musicNotes, view.tagsightCamTarget) = (sparkles, notes, point);
        view.canvas = scan.Add(new ARScan.ARScanCanvas { canvasGroup_Scan = scan.Require<CanvasGroup>(), canvasGroup_Result = result.Require<CanvasGroup>() });

        var root = ScanScreen.Make<ARJackInBoxContext>(OrvoScene.ARJackInBox, view, tagsight, world, view.ScreenTapped, view.Skip, scan, result);
        // Skip takes the child out only while the moment waits for a tag or a tap: hidden through the intro and the dance.
        root.FindDeep(ScanScreen.SkipButton)!.With(new CanvasGroup { Alpha = 0f, Interactable = false, BlocksRaycasts = false }).With(new ShownWhile(() => view.IsPlaying));
        return root;
    }

    static SceneObject ScanPanel(out SceneObject spinner, out SceneObject check)
    {
        var panel = Ui("ScanPanel").Filling().With(new CanvasGroup());
        panel.AddChild(SpeechBubble.Make("FindPrompt", "Point the camera at a tag!", 600f, 116f).Localized("scanning_jack_find").At(Anchor.Top, y: -90f));
        (spinner, check) = ScanScreen.BusyMarks();
        // The height keeps the picture's 260 to 170 proportion: at a width of 260 it comes to 170.
        var intro = Shapes.Art(IntroBox, ClosedBoxArt, new Vector2(ToyWidth, ToyWidth * 170f / 260f)).At(Anchor.Centre, y: -40f);
        intro.Add(new PopIn(0.5f, delay: 0.6f));
        panel.AddChild(intro);
        panel.AddChild(spinner);
        panel.AddChild(check);
        panel.AddChild(ScanScreen.WalkHint());
        return panel;
    }

    /// <summary>The toy on the stage: a picture standing up like a card, its base at its object, springing from there.</summary>
    static (SceneObject Toy, JackInBoxToy Motion) Toy()
    {
        var toy = new SceneObject(ARJackInBoxView.Toy);
        var spring = new SceneObject("Spring");
        var body = new SceneObject("Body");
        // The body's centre is raised by half the height, which puts its lower edge at the
        // spring's origin. Whatever stretches or turns the spring therefore does so about the
        // toy's base, and placing the toy places its foot. The width follows the art's 260 to 350
        // shape, about 0.74 of the height.
        var height = ARJackInBoxView.ToyHeight;
        body.Transform.LocalPosition = new Vector3(0, height / 2, 0);
        body.Add(new SpriteRenderer { Picture = ToyArt, Size = new Vector2(height * ToyWidth / ToyHeight, height) });
        spring.AddChild(body);
        toy.AddChild(spring);
        var motion = toy.Add(new JackInBoxToy { Body = spring });
        return (toy, motion);
    }

    static SceneObject Particles(string name, ParticleSettings settings)
    {
        // Zero-sized at the centre, so its anchored position is simply an offset from the middle
        // of the layer.
        var item = Ui(name).At(Anchor.Centre).Sized(0f, 0f);
        item.Add(new ParticleSystem(settings));
        return item;
    }

    /// <summary>
    /// With no bursts and no play on start, the sparkles appear only when ScreenTapped emits them.
    /// </summary>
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

    /// <summary>
    /// Loops from the Play call that begins the dance until the view is destroyed and stops it.
    /// </summary>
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

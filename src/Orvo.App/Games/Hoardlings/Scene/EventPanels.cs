/*
 * Builds the twelve care-event panels, with one factory method for each event. A factory creates
 * its EventGroup subclass, lays out the props and the gesture hint, and passes them to Make, which
 * wires the fields that events have in common and returns the finished panel. Fields that point
 * into that finished panel are filled in after Make returns. All the panels share one stage
 * object, and the two ball games also hang a body under the shared physics object and show it
 * through a picture in the panel. HoardlingsScene.Build enumerates All once while it assembles the
 * scene.
 */
using Orvo.App.Games.Hoardlings.Events;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Particles;
using Orvo.Engine.Physics.TwoD;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Hardware;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>The twelve care events: each its prop, its gesture hint, and the stage in the middle.</summary>
public static class EventPanels
{
    /// <summary>
    /// TapArea names the tickle panel's button. SkipButton is reused by the blow, clap and rock
    /// panels, so a search for it by name has to start inside one panel to find the right one.
    /// </summary>
    public const string TapArea = "TapArea", SkipButton = "SkipEvent";

    /// <summary>The bodies of the ball games live in the 2D world here, laid out like the screen's design.</summary>
    public static readonly Vector2 WorldOrigin = new(-5000f, 0f);

    /// <summary>
    /// This is an iterator, so a panel is built only when the caller reaches it, and a second
    /// enumeration would build new panels and add two more ball bodies to physics.
    /// HoardlingsFlow.EventStates names the same twelve events: an event needs its entry there to
    /// be reached from the Events state and its panel here to be seen.
    /// </summary>
    public static IEnumerable<SceneObject> All(HoardlingsGameController c, SceneObject stage, SceneObject physics)
    {
        yield return Tickle(c, stage);
        yield return Rattle(c, stage);
        yield return Xylophone(c, stage);
        yield return Blow(c, stage);
        yield return Bubbles(c, stage);
        yield return Rev(c, stage);
        yield return SwingBall(c, stage, physics);
        yield return Clap(c, stage);
        yield return Flick(c, stage, physics);
        yield return Rock(c, stage);
        yield return SwingBounce(c, stage);
        yield return Move(c, stage);
    }

    /// <summary>
    /// Does the wiring that the events have in common. The stage must carry a NibbetkinBase and the
    /// hint a CanvasGroup, since both are fetched with Require, and the panel keeps the hint's
    /// group as its tutorial group.
    /// </summary>
    static SceneObject Make(EventGroup panel, HoardlingsGameController c, SceneObject stage, SceneObject hint, params SceneObject[] props)
    {
        panel.controller = c;
        panel.nibbetBase = stage.Require<NibbetkinBase>();
        var title = Parts.Title();
        panel.titleText = Parts.TextOf(title);
        panel.tutorialCanvasGroup = hint.Require<CanvasGroup>();
        // The props come after the backdrop and the stage's slot but before the title and the
        // hint, so a factory's props keep that place among the siblings whatever it passes.
        var content = Parts.Panel(panel, [Parts.Hatchery(), Parts.Slot(panel, stage), .. props, title, hint]);
        return content;
    }

    /// <summary>
    /// Adds a particle system to the holder and returns it for the panel to drive. With a rate of
    /// zero and no bursts it has no emission schedule of its own, so even one created with playing
    /// set shows nothing until other code emits particles or changes the rate.
    /// </summary>
    static ParticleSystem Sparkles(SceneObject holder, bool playing = false)
    {
        var particles = new ParticleSystem(Confetti.Burst with { PlayOnStart = playing, Looping = playing, Rate = 0f, Bursts = [], Speed = new Orvo.Engine.Maths.FloatRange(120f, 320f) });
        holder.Add(particles);
        return particles;
    }

    static SceneObject Tickle(HoardlingsGameController c, SceneObject stage)
    {
        var panel = new TickleEvent();
        // The template of the sparkles each tap copies; it never plays itself.
        var sparkles = Ui("Sparkles").At(Anchor.Centre).Sized(0f, 0f);
        var template = Sparkles(sparkles);
        // The image is fully transparent and only gives the button a 300 by 300 surface to be
        // tapped on.
        var area = Ui(TapArea).At(Anchor.Centre, y: -40f).Sized(300f, 300f).With(new Image { Colour = Orvo.Engine.Drawing.Colour.Clear });
        area.Add(new Button()).Clicked += panel.TapAreaTapped;
        var content = Make(panel, c, stage, Parts.Hint(GestureHand.Tap()), area, sparkles);
        (panel.tickleParticle, panel.space) = (template, content);
        return content;
    }

    static SceneObject Rattle(HoardlingsGameController c, SceneObject stage)
    {
        var panel = new RattleEvent();
        var rattle = Shapes.Art("Rattle", StagePiece.Prop("rattle"), new Vector2(100f, 190f)).At(Anchor.Centre, x: 250f, y: -60f);
        var content = Make(panel, c, stage, Parts.Hint(GestureHand.Hold()), Parts.TouchArea(), rattle);
        (panel.rattle, panel.space, panel.rattleParticle) = (rattle, content, Sparkles(rattle, playing: true));
        // The system is already playing and looping, so emission is switched off here to keep it
        // quiet until something turns it on; that way it need not be restarted each time.
        panel.rattleParticle.EmissionEnabled = false;
        return content;
    }

    static SceneObject Xylophone(HoardlingsGameController c, SceneObject stage)
    {
        var panel = new XylophoneEvent();
        // The note names are padded to two digits, running from xylophone_01 to xylophone_08.
        var xylophone = new Xylophone { controller = c, notes = [.. Enumerable.Range(1, 8).Select(i => $"xylophone_{i:00}")] };
        var keys = Ui("Keys").At(Anchor.Bottom, y: 30f).Sized(880f, 130f).With(xylophone);
        Orvo.Engine.Drawing.Colour[] colours = [Palette.Coral, Palette.Sun, Palette.Grass, Palette.Teal, Palette.Sky, Palette.DeepBlue, Palette.Berry, Palette.Go];
        for (var i = 0; i < 8; i++)
        {
            // The x positions step by 110, an eighth of the bar's 880 width, from 55 for the first
            // key to 825 for the last. The loop bound, the colour list and the note list all hold
            // eight, so a change to one means changing the others.
            var key = Buttons.Round($"Key-{i}", "music", colours[i], panel.PlayNote, 100f).At(Anchor.Left, x: 55f + (i * 110f), y: 0f);
            // The key plays the tune's next note, so it has no tap of its own.
            key.Require<ClickSound>().Enabled = false;
            keys.AddChild(key);
        }
        panel.xylophone = xylophone;
        return Make(panel, c, stage, Parts.Hint(GestureHand.Tap()), keys);
    }

    static SceneObject Blow(HoardlingsGameController c, SceneObject stage)
    {
        var panel = new BlowLeavesEvent();
        var mic = Ui("Microphone").With(new MicrophoneBlow());
        // The microphone object starts inactive and the panel keeps a reference to it, so it stays
        // off until other code activates it.
        mic.SetActive(false);
        var feathers = Ui("Feathers").At(Anchor.Centre, y: 40f).Sized(0f, 0f);
        var stream = Ui("Stream").At(Anchor.Centre, x: -200f, y: -40f).Sized(0f, 0f);
        // Two separate emitters: one to the left of centre for the blown stream, the other above
        // the centre for the leaves. Neither plays on start.
        panel.blowParticleSystem = Sparkles(stream);
        panel.leafStageParticleSystem = Sparkles(feathers);
        panel.microphone = mic;
        return Make(panel, c, stage, Parts.Hint(Shapes.Icon("wind", Palette.Sky, 110f), "B"), mic, stream, feathers,
            Shapes.Art("Feather", StagePiece.Prop("feather"), new Vector2(60f, 140f)).At(Anchor.Centre, x: 60f, y: 60f),
            Parts.Skip(SkipButton, panel.SkipButtonPressed));
    }

    static SceneObject Bubbles(HoardlingsGameController c, SceneObject stage)
    {
        var panel = new PopBubblesEvent();
        var bubbles = Ui("Bubbles").Filling();
        foreach (var (x, y, i) in new[] { (-300f, 60f, 0), (300f, 90f, 1), (-240f, -150f, 2), (260f, -140f, 3) })
        {
            var bubble = Shapes.Art($"Bubble-{i}", StagePiece.Prop("bubble"), new Vector2(130f)).At(Anchor.Centre, x, y).With(new PopIn(0.3f));
            // The button relies on its picture being hit by taps, so the picture is made a raycast
            // target explicitly.
            bubble.Require<Image>().RaycastTarget = true;
            // The bubble hides itself before the panel is told, so it can't be tapped twice and is
            // already gone when PopBubble runs. The variable is declared inside the loop, so each
            // handler hides its own bubble.
            bubble.Add(new Button()).Clicked += () =>
            {
                bubble.SetActive(false);
                panel.PopBubble();
            };
            bubbles.AddChild(bubble);
        }
        // Popped bubbles stay inactive, so all four are switched back on whenever the panel is
        // entered; without this a second visit would start with bubbles missing.
        panel.onCanvasGroupEnterSuscribers += () =>
        {
            foreach (var bubble in bubbles.Children)
                bubble.SetActive(true);
        };
        return Make(panel, c, stage, Parts.Hint(GestureHand.Tap()), bubbles);
    }

    static SceneObject Rev(HoardlingsGameController c, SceneObject stage)
    {
        var panel = new RevWhirraEvent();
        var needle = Shapes.Art("Needle", StagePiece.Prop("needle"), new Vector2(28f, 124f)).At(Anchor.Centre, pivot: new Vector2(0.5f, 0.1f));
        // This point follows the dial's layout: -110 less half the dial's 260 width gives -240,
        // and the dial's 50 plus the needle's 10 gives 60. If the dial moves, move this point with
        // it.
        var centre = Ui("RevCentre").At(Anchor.BottomRight, x: -240f, y: 60f).Sized(0f, 0f);
        var dial = Ui("Dial", Shapes.Art("Face", StagePiece.Prop("dial"), new Vector2(260f, 150f)).At(Anchor.Bottom), needle.At(Anchor.Bottom, y: 10f))
            .At(Anchor.BottomRight, x: -110f, y: 50f).Sized(260f, 160f);
        var exhaust = Ui("Exhaust").At(Anchor.Centre, x: -170f, y: -120f).Sized(0f, 0f);
        (panel.tachometerNeedle, panel.revCenter, panel.bikeTransform, panel.bikeParticles) = (needle, centre, stage.Find("Slot")!, [Sparkles(exhaust, playing: true)]);
        return Make(panel, c, stage, Parts.Hint(GestureHand.Swipe(new Vector2(120f, 0f))), Parts.TouchArea(), dial, centre, exhaust);
    }

    static SceneObject SwingBall(HoardlingsGameController c, SceneObject stage, SceneObject physics)
    {
        var panel = new SwingBallEvent();
        // The ball's resting place is 60 above the world's origin and the rope's anchor is 300
        // above it, so the ball starts 240 below the anchor. The panel receives the same point as
        // BallRest.
        var rest = WorldOrigin + new Vector2(0f, 60f);
        var body = Body(physics, "SwingBallBody", rest, out var ball);
        body.Object.Add(new DistanceJoint2D { ConnectedAnchor = WorldOrigin + new Vector2(0f, 300f), IsRope = true });
        // The drag joint is added disabled, so at first only the rope holds the ball.
        var drag = body.Object.Add(new DragJoint2D { Enabled = false });
        var picture = Shapes.Art("Ball", StagePiece.Prop("ball"), new Vector2(110f)).At(Anchor.Centre).With(new PhysicsPuppet(ball) { Origin = WorldOrigin });
        var content = Make(panel, c, stage, Parts.Hint(GestureHand.Swipe(new Vector2(160f, 0f))), Parts.TouchArea(), picture);
        (panel.swingBallJoint, panel.space, panel.BallRest, panel.ball) = (drag, content, rest, picture.Require<PhysicsPuppet>());
        return content;
    }

    static SceneObject Clap(HoardlingsGameController c, SceneObject stage)
    {
        var panel = new ClapEvent();
        var mic = Ui("Microphone").With(new MicrophoneBlow());
        mic.SetActive(false);
        panel.microphone = mic;
        return Make(panel, c, stage, Parts.Hint(Shapes.Icon("microphone", Palette.Coral, 100f), "C"), mic, Parts.Skip(SkipButton, panel.Skip));
    }

    static SceneObject Flick(HoardlingsGameController c, SceneObject stage, SceneObject physics)
    {
        var panel = new BounceBallEvent { timesToTapForEventToFinish = 3 };
        // With the floor at -280 and a radius of 55, the ball's lowest point starts at -205, which
        // leaves it 75 above the floor.
        var start = WorldOrigin + new Vector2(260f, -150f);
        var body = Body(physics, "FlickBallBody", start, out var ball);
        body.GravityScale = 1f;
        var picture = Shapes.Art("Ball", StagePiece.Prop("ball"), new Vector2(110f)).At(Anchor.Centre).With(new PhysicsPuppet(ball) { Origin = WorldOrigin });
        var content = Make(panel, c, stage, Parts.Hint(GestureHand.Swipe(new Vector2(-160f, 60f))), Parts.TouchArea(), picture);
        (panel.ball, panel.ballStartPosition) = (picture.Require<PhysicsPuppet>(), start);
        return content;
    }

    static SceneObject Rock(HoardlingsGameController c, SceneObject stage)
    {
        var panel = new RockToSleepEvent();
        var cradle = Shapes.Art("Cradle", StagePiece.Prop("cradle"), new Vector2(340f, 160f)).At(Anchor.Centre, y: -235f);
        panel.targetTransform = cradle;
        return Make(panel, c, stage, Parts.Hint(Shapes.Icon("tilt", Palette.DeepBlue, 100f), "Left", "Right"), cradle, Parts.Skip(SkipButton, panel.Skip));
    }

    static SceneObject SwingBounce(HoardlingsGameController c, SceneObject stage) =>
        Make(new SwingBounceEvent(), c, stage, Parts.Hint(GestureHand.Swipe(new Vector2(0f, -140f))), Parts.TouchArea());

    static SceneObject Move(HoardlingsGameController c, SceneObject stage)
    {
        var panel = new MoveWhirraEvent { Home = new Vector2(0f, -40f) };
        var target = Ui("BikeTarget").At(Anchor.Centre).Sized(0f, 0f);
        // The hand swipes along the ground by the wheels, clear of the Nibbetkin riding on top.
        var hint = Parts.Hint(GestureHand.Swipe(new Vector2(-200f, 0f))).At(Anchor.Centre, x: 320f, y: -170f);
        // The panel has to be built first, because StageSlot is looked up inside the finished
        // content. The same slot then serves as both BikeObject and space.
        var content = Make(panel, c, stage, hint, Parts.TouchArea(), target);
        (panel.BikeTarget, panel.BikeObject, panel.space) = (target, content.Find("StageSlot")!, content.Find("StageSlot")!);
        return content;
    }

    /// <summary>A ball of the 2D world, in a box of walls the size of the screen's design.</summary>
    static Body2D Body(SceneObject physics, string name, Vector2 at, out Body2D body)
    {
        var item = new SceneObject(name);
        item.Transform.Position = new Vector3(at, 0f);
        // The radius is half the 110 width of the ball pictures in SwingBall and Flick, so the
        // picture touches the walls where the body does.
        item.Add(new CircleCollider2D { Radius = 55f });
        body = item.Add(new Body2D { LinearDrag = 0.3f });
        // The body is made inactive before it joins the world, so it takes no part in the
        // simulation until it is activated. The returned body and the out parameter are the same
        // object.
        item.SetActive(false);
        physics.AddChild(item);
        return body;
    }
}

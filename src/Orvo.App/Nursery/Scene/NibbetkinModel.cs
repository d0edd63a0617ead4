/*
 * Makes one chick out of coloured balls and gives it the animator and behaviours that bring it to
 * life. Build nests the parts as chick, then "Pose", then "Body" and "Shell"; the clips made in
 * Graph reach them by those names, so the tree and the paths must change together. The clips move
 * the pose and the body but never the chick's own transform, which stays free for placing it in
 * the room. Motions and blinks run on separate layers, and the blinks act through one number on
 * ChickEyelids.
 */
using Orvo.App.Kit.Theme;
using Orvo.App.Nursery.Babies;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using static Orvo.App.Nursery.Scene.Pieces;
using static Orvo.Engine.Animation.Animations;
using Behaviour = Orvo.App.Nursery.Babies.NibbetkinAnimationController.CharacterBehaviour;

namespace Orvo.App.Nursery.Scene;

/// <summary>
/// A Nibbetkin in the round: a chick in half its eggshell, with a crest, little wings, cheeks and two eyes that
/// turn, under lids that close. Its animator sits it, scoots it, rocks it idly and lays it down to sleep.
/// </summary>
public static class NibbetkinModel
{
    public const float Radius = 0.12f, EyeRadius = 0.03f;

    /// <summary>The Nibbetkins' colours, with the darker side that the art gives each.</summary>
    public static readonly Colour[] Colours =
        [Colour.Hex("#8E5BD9"), Colour.Hex("#FFC53D"), Colour.Hex("#5BC27D"), Colour.Hex("#7CCBFF"), Colour.Hex("#FF9A3D"), Colour.Hex("#3F5BC9"), Colour.Hex("#F0524D"), Colour.Hex("#C7AEF5")];

    /// <summary>
    /// colour is an index into Colours and must be from 0 to 7; anything else throws. The wings'
    /// darker side is worked out from that colour with Palette.Shade. The day/night animator, gaze
    /// and points of interest belong to the caller and are only passed on.
    /// </summary>
    public static SceneObject Build(string name, int colour, Behaviour start, bool inPortHole, Animator dayNight, SceneObject gaze, SceneObject[] interests)
    {
        var tint = Colours[colour];
        var lids = new List<SceneObject>();
        // Also adds the eye's lid to the shared list, so both eyes must be made before the list
        // goes to ChickEyelids.
        SceneObject Eye(string side, float x)
        {
            // 8% larger than the eye, 0.0324 against 0.03, so the lid lies outside the white
            // instead of flickering within its surface. It has the head's colour, so it reads as
            // skin.
            var lid = Ball("Lid", EyeRadius * 1.08f, tint, Vector3.Zero, shadow: false);
            lids.Add(lid);
            var eye = Ball($"{side}Eye", EyeRadius, Palette.White, new Vector3(x, 0.035f, Radius * 0.82f), shadow: false);
            // Centred 0.0186 forward with a radius of 0.0165, the pupil reaches 0.0351 and so
            // stands just proud of the eye's 0.03. Being children of the eye, pupil, shine and lid
            // turn with it.
            eye.AddChild(Ball("Pupil", EyeRadius * 0.55f, Palette.Ink, new Vector3(0f, 0f, EyeRadius * 0.62f), shadow: false));
            eye.AddChild(Ball("Shine", EyeRadius * 0.18f, Palette.White, new Vector3(EyeRadius * 0.25f, EyeRadius * 0.3f, EyeRadius * 1.05f), shadow: false));
            eye.AddChild(Group("LidPivot", Vector3.Zero, 0f, lid));
            return eye;
        }
        var (left, right) = (Eye("Left", -0.042f), Eye("Right", 0.042f));
        // The head lies at the body's origin, so the other parts' places are measured from the
        // centre of the head.
        var body = Group("Body", Vector3.Zero, 0f,
            Ball("Head", Radius, tint, new Vector3(0f, 0f, 0f)),
            Ball("CrestLeft", 0.022f, tint, new Vector3(-0.03f, Radius + 0.02f, 0f), new Vector3(0.7f, 1.6f, 0.7f)),
            Ball("CrestMiddle", 0.024f, tint, new Vector3(0f, Radius + 0.03f, 0f), new Vector3(0.7f, 1.8f, 0.7f)),
            Ball("CrestRight", 0.022f, tint, new Vector3(0.03f, Radius + 0.02f, 0f), new Vector3(0.7f, 1.6f, 0.7f)),
            Ball("WingLeft", 0.05f, Palette.Shade(tint), new Vector3(-Radius * 0.95f, -0.02f, 0f), new Vector3(0.45f, 1f, 0.8f)),
            Ball("WingRight", 0.05f, Palette.Shade(tint), new Vector3(Radius * 0.95f, -0.02f, 0f), new Vector3(0.45f, 1f, 0.8f)),
            Ball("Beak", 0.026f, Colour.Hex("#FF9A3D"), new Vector3(0f, -0.005f, Radius * 0.97f), new Vector3(1.2f, 0.7f, 1f)),
            Ball("CheekLeft", 0.016f, Colour.Hex("#FFA9B8"), new Vector3(-0.075f, -0.02f, Radius * 0.8f), new Vector3(1.3f, 0.8f, 0.6f)),
            Ball("CheekRight", 0.016f, Colour.Hex("#FFA9B8"), new Vector3(0.075f, -0.02f, Radius * 0.8f), new Vector3(1.3f, 0.8f, 0.6f)),
            left, right);
        // Comes to 0.126, the same height that the SitIdle keys give as a plain number. If Radius
        // changes, those keys must change too, or the body will jump to the old height when the
        // clip plays.
        body.Transform.LocalPosition = new Vector3(0f, Radius * 1.05f, 0f);
        // A squashed ball reaching up to about 0.149, where it is hidden inside the head; it shows
        // only lower down, where it is wider than the head. It stands beside the body, not in it,
        // so the idle bob lifts the chick within a still shell while a rocking pose carries both.
        var shell = Ball("Shell", Radius * 1.12f, Palette.White, new Vector3(0f, Radius * 0.55f, 0f), new Vector3(1f, 0.62f, 1f));
        var chick = Group(name, Vector3.Zero, 0f, Group("Pose", Vector3.Zero, 0f, body, shell));
        var animator = new Animator(Graph());
        // The whole body is given as the head, since head and body are a single ball here.
        var tracking = new EyeTrackingConstrained { leftEye = left, rightEye = right, head = body, target = gaze, pointsOfInterest = interests };
        // All of these go on the chick's root: the blink clips look for ChickEyelids at an empty
        // path, which is the animator's own object.
        chick.With(animator).With(tracking).With(new ChickEyelids { Lids = lids, EyeRadius = EyeRadius })
            .With(new NibbetkinAnimationController { dayNightAnimator = dayNight, startingBehaviour = start, inPortHole = inPortHole });
        return chick;
    }

    /// <summary>
    /// Lying is a turn of 62 degrees about x, held at both ends of LayDownIdle, so that only the
    /// breathing moves while the chick lies down.
    /// </summary>
    static readonly Vector3 Up = Vector3.Zero, Lying = new(-62f, 0f, 0f);

    /// <summary>The chick's motions: what it does on layer 0, its blinks on layer 1 ("EyeLidPosition" while the eyes rest).</summary>
    static AnimatorGraph Graph()
    {
        // The class name is needed because this method hides the imported Graph. Each looping clip
        // ends on the values it starts with, or it would jump at every turn. CrawlFwd goes 0.45
        // ahead in 2 seconds, waits half a second, is back by 4.5 and rests until 5, so the chick
        // never drifts from its place.
        var graph = Animations.Graph("SitIdle")
            .Float("Offset").Float(NibbetkinAnimationController.AnimSpeed, 1f).Float("RandomRange").Float(NibbetkinAnimationController.Eyelids, 0.1f)
            .Bool("InPortHole")
            .Trigger("SitIdle").Trigger("CrawlFwd").Trigger("CrawlIdle").Trigger("LayDownIdle")
            .Trigger(NibbetkinAnimationController.Blink).Trigger("SleepyBlink").Trigger("WakeUpBlink")
            .State("SitIdle", Clip(2.4f, loop: true, name: "SitIdle")
                .Keys("Pose/Body", Properties.LocalPosition, Key(0f, 0.126f), Key(1.2f, 0.138f), Key(2.4f, 0.126f))
                .Keys("Pose", Properties.Euler, Turn(0f, 0f), Turn(0.6f, 5f), Turn(1.8f, -5f), Turn(2.4f, 0f)))
            .State("CrawlFwd", Clip(5f, loop: true, name: "CrawlFwd")
                .Keys("Pose", Properties.LocalPosition, Place(0f, 0f), Place(2f, 0.45f), Place(2.5f, 0.45f), Place(4.5f, 0f), Place(5f, 0f))
                .Keys("Pose", Properties.Euler, Turn(0f, 0f), Turn(0.5f, 8f), Turn(1f, -8f), Turn(1.5f, 8f), Turn(2f, 0f), Turn(2.5f, 0f),
                    Turn(3f, -8f), Turn(3.5f, 8f), Turn(4f, -8f), Turn(5f, 0f)))
            .State("CrawlIdle", Clip(3f, loop: true, name: "CrawlIdle")
                .Keys("Pose", Properties.Euler, new Key<Vector3>(0f, Vector3.Zero), new Key<Vector3>(1.5f, new Vector3(0f, 25f, 0f)), new Key<Vector3>(3f, Vector3.Zero)))
            .State("LayDownIdle", Clip(3.6f, loop: true, name: "LayDownIdle")
                .Keys("Pose", Properties.Euler, new Key<Vector3>(0f, Lying), new Key<Vector3>(3.6f, Lying))
                .Keys("Pose/Body", Properties.Scale, new Key<Vector3>(0f, Vector3.One), new Key<Vector3>(1.8f, new Vector3(1.03f, 0.97f, 1.03f)), new Key<Vector3>(3.6f, Vector3.One)));
        // Trigger and state share a name, so one loop joins them all. A new motion needs its
        // trigger, its state and an entry here. Any motion can follow any other, with a fade of
        // 0.4 seconds to hide the change of pose.
        foreach (var state in (string[])["SitIdle", "CrawlFwd", "CrawlIdle", "LayDownIdle"])
            graph.FromAny().On(state).Fade(0.4f).To(state);
        // Animates only the eyelids' Blink, which no motion clip touches, so a chick can blink
        // while it crawls or sleeps. 0 is open and 1 shut. Each stretch takes up the value and
        // time where the last one stopped: SleepyBlink sinks to 0.8 by 0.5 seconds, lifts to 0.4
        // by 0.9 and shuts at 1.6. WakeUpBlink starts from that shut 1 and ends open.
        graph.Layer("Eyes", NibbetkinAnimationController.EyeLidPosition)
            .State(NibbetkinAnimationController.EyeLidPosition)
            .State("Blink", Clip(0.22f, name: "Blink").Float<ChickEyelids>("", l => l.Blink, (l, v) => l.Blink = v, 0f, 1f, Ease.OutQuad, 0f, 0.09f)
                .Float<ChickEyelids>("", l => l.Blink, (l, v) => l.Blink = v, 1f, 0f, Ease.InQuad, 0.09f, 0.22f))
            .State("SleepyBlink", Clip(1.6f, name: "SleepyBlink").Float<ChickEyelids>("", l => l.Blink, (l, v) => l.Blink = v, 0f, 0.8f, Ease.InOutSine, 0f, 0.5f)
                .Float<ChickEyelids>("", l => l.Blink, (l, v) => l.Blink = v, 0.8f, 0.4f, Ease.InOutSine, 0.5f, 0.9f)
                .Float<ChickEyelids>("", l => l.Blink, (l, v) => l.Blink = v, 0.4f, 1f, Ease.InOutSine, 0.9f, 1.6f))
            .State("WakeUpBlink", Clip(1.2f, name: "WakeUpBlink").Float<ChickEyelids>("", l => l.Blink, (l, v) => l.Blink = v, 1f, 0.3f, Ease.OutQuad, 0f, 0.4f)
                .Float<ChickEyelids>("", l => l.Blink, (l, v) => l.Blink = v, 0.3f, 1f, Ease.InQuad, 0.4f, 0.7f)
                .Float<ChickEyelids>("", l => l.Blink, (l, v) => l.Blink = v, 1f, 0f, Ease.OutQuad, 0.7f, 1.2f));
        // Blinks start only from the resting state and return there at their end, so a trigger
        // cannot cut into a blink already under way.
        foreach (var blink in (string[])["Blink", "SleepyBlink", "WakeUpBlink"])
            graph.From(NibbetkinAnimationController.EyeLidPosition).On(blink).To(blink).From(blink).AtEnd().To(NibbetkinAnimationController.EyeLidPosition);
        return graph;
    }

    /// <summary>
    /// Height goes to y and replaces the whole local position, so x and z are set to 0 as well.
    /// </summary>
    static Key<Vector3> Key(float time, float height) => new(time, new Vector3(0f, height, 0f));

    /// <summary>
    /// Distance along z, the side the eyes and beak are on, so a positive value moves the chick the
    /// way it faces.
    /// </summary>
    static Key<Vector3> Place(float time, float ahead) => new(time, new Vector3(0f, 0f, ahead));

    /// <summary>
    /// Degrees about z, which tilts the chick from side to side. CrawlIdle turns about y to look
    /// around, so it writes its keys out in full.
    /// </summary>
    static Key<Vector3> Turn(float time, float rock) => new(time, new Vector3(0f, 0f, rock));
}

using Orvo.App.Nursery.Toys;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Nursery.Scene;

/// <summary>How the toys move: a new toy drops in with a bounce, the Whirrlet sneezes and wiggles, a xylophone key dips.</summary>
static class ToyMotions
{
    public const string Home = "Home", Spawn = "Spawn", Idle = "Idle", Play = "Play";
    public const string RevealSound = "nursery_toy_reveal";

    /// <summary>A toy's arrival: it falls from above its place and bounces to rest.</summary>
    public static AnimatorGraph Reveal(Vector3 home) => Graph(Home)
        .Trigger(Spawn)
        .State(Home)
        .State(Spawn, Clip(0.9f, name: Spawn).Move("", home + new Vector3(0f, 0.7f, 0f), home, Ease.OutBounce)
            .Event(0f, RevealSound, a => a.Runtime.Service<Kit.Controls.UiSounds>().Play(RevealSound)))
        .From(Home).On(Spawn).To(Spawn)
        .From(Spawn).AtEnd().To(Home);

    /// <summary>The Whirrlet's three answers, each ending with the event that frees it for the next tap.</summary>
    public static AnimatorGraph Whirrlet()
    {
        var graph = Graph(Idle).State(Idle);
        (string Name, AnimationClip Clip)[] answers =
        [
            ("Sneeze", Clip(1.1f, name: "Sneeze").Scale("Body", new Vector3(1f), new Vector3(1.08f, 0.86f, 1.08f), Ease.InOutSine, 0f, 0.35f)
                .Scale("Body", new Vector3(1.08f, 0.86f, 1.08f), new Vector3(0.94f, 1.14f, 0.94f), Ease.OutBack, 0.35f, 0.55f)
                .Scale("Body", new Vector3(0.94f, 1.14f, 0.94f), new Vector3(1f), Ease.OutBounce, 0.55f, 1.1f)
                .Rotate("Body/Key", Vector3.Zero, new Vector3(0f, 360f, 0f), Ease.OutCubic, 0.3f, 1.1f)),
            ("Wiggle", Clip(1.2f, name: "Wiggle").Rotate("Body", Vector3.Zero, new Vector3(0f, 18f, 0f), Ease.InOutSine, 0f, 0.3f)
                .Rotate("Body", new Vector3(0f, 18f, 0f), new Vector3(0f, -18f, 0f), Ease.InOutSine, 0.3f, 0.8f)
                .Rotate("Body", new Vector3(0f, -18f, 0f), Vector3.Zero, Ease.OutBack, 0.8f, 1.2f)),
            ("Wiggle2", Clip(1f, name: "Wiggle2").Move("Body", Vector3.Zero, new Vector3(0f, 0.09f, 0f), Ease.OutCubic, 0f, 0.35f)
                .Move("Body", new Vector3(0f, 0.09f, 0f), Vector3.Zero, Ease.OutBounce, 0.35f, 1f)
                .Rotate("Body/Key", Vector3.Zero, new Vector3(0f, 720f, 0f), Ease.Linear, 0f, 1f)),
        ];
        foreach (var (name, clip) in answers)
            graph.Trigger(name).State(name, clip.Event(clip.Length, VacuumInteractions.AtIdleEvent))
                .From(Idle).On(name).To(name)
                .From(name).AtEnd().To(Idle);
        return graph;
    }

    /// <summary>A xylophone key dips and springs back, throwing its beads at the bottom of the dip.</summary>
    public static AnimatorGraph Pad(Vector3 rest) => Graph(Idle)
        .Trigger(Play)
        .State(Idle)
        .State(Play, Clip(0.3f, name: Play).Move("", rest, rest - new Vector3(0f, 0.012f, 0f), Ease.OutCubic, 0f, 0.08f)
            .Move("", rest - new Vector3(0f, 0.012f, 0f), rest, Ease.OutBack, 0.08f, 0.3f)
            .Event(0.08f, XylophonePad.ParticleEvent))
        .From(Idle).On(Play).To(Play)
        .From(Play).On(Play).AllowSelf().To(Play)
        .From(Play).AtEnd().To(Idle);

    /// <summary>The mobile over the room turns slowly all the while it is shown.</summary>
    public static AnimatorGraph Mobile() => Graph("Turn")
        .State("Turn", Clip(12f, loop: true, name: "Turn").Rotate("", Vector3.Zero, new Vector3(0f, 360f, 0f), Ease.Linear));
}

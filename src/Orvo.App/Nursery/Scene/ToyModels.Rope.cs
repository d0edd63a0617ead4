using Orvo.App.Kit.Theme;
using Orvo.App.Nursery.Toys;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using static Orvo.App.Nursery.Scene.Pieces;

namespace Orvo.App.Nursery.Scene;

static partial class ToyModels
{
    const int RopeBeads = 5;
    const float BeadGap = 0.065f, BallRadius = 0.075f, BeamHeight = 0.62f;

    /// <summary>A little gallows of wood with a ball hanging from its beam on a rope of beads.</summary>
    static SceneObject RopeBall()
    {
        var top = new Vector3(0.22f, BeamHeight - 0.03f, 0f);
        var rope = Group("Rope", top, 0f).With(new RopeRoot { ColliderRadius = 0.015f, RigidbodyMass = 0.05f, JointSpring = 0.5f, JointDamper = 2f });
        var parent = rope;
        for (var i = 1; i <= RopeBeads; i++)
        {
            var bead = Ball(ARNurseryController.Chain, 0.014f, i % 2 == 0 ? Palette.Cream : Palette.Wood, new Vector3(0f, -BeadGap, 0f), shadow: false);
            parent.AddChild(bead);
            parent = bead;
        }
        var hangsAt = top - new Vector3(0f, (RopeBeads * BeadGap) + BallRadius, 0f);
        var ball = Ball("Ball", BallRadius, Palette.Coral, hangsAt)
            .With(new SphereCollider3D { Radius = BallRadius })
            .With(new Body3D { Mass = 1f, LinearDrag = 0.3f })
            .With(new Toys.DistanceJoint3D { ConnectedRigidbodyTop = parent.Transform, Spring = 0.6f, Damper = 0.6f });
        ball.AddChild(Ball("Stripe", BallRadius * 1.01f, Palette.Cream, Vector3.Zero, new Vector3(1f, 0.28f, 1f), shadow: false));
        var controller = new RopeController { particle = [Palette.Coral, Palette.Cream, Palette.Sun] };
        ball.Add(controller);
        var toy = Toy("ARNursery_BallToy_Container", new Vector3(1.0f, 0f, -0.45f), -100f,
            Box("Foot", new Vector3(0.34f, 0.04f, 0.26f), Palette.Wood, new Vector3(0f, 0.02f, 0f), 0.015f),
            Drum("Post", 0.022f, BeamHeight, Palette.Wood, new Vector3(-0.12f, BeamHeight / 2f, 0f)),
            Drum("Beam", 0.02f, 0.4f, Palette.Wood, new Vector3(0.06f, BeamHeight, 0f), new(0f, 0f, 90f)),
            Ball("Knob", 0.03f, Palette.Sun, new Vector3(-0.12f, BeamHeight + 0.02f, 0f)),
            rope, Group("Grab", Vector3.Zero, 0f, ball));
        // A press anywhere on the toy at home lifts it whole; once it is held this grip gives way to the ball.
        // It is on the layer that nothing bumps into, so the ball swings inside it freely.
        var grab = toy.Find("Grab")!.Solidly(new Vector3(0.52f, BeamHeight + 0.08f, 0.4f), new Vector3(0.05f, (BeamHeight + 0.08f) / 2f, 0f));
        grab.Layer = ARRoomGameController.KeptLayer;
        controller.Container = toy;
        return toy;
    }
}

/*
 * Runs the 2D physics through whole engine frames and checks falling, resting heights, joints, ray
 * casts, triggers, layers and bodies on a scaled canvas. Tests build scene objects from colliders
 * and bodies, step the fixture, then read transforms or a contact log. Lengths are scene units,
 * with gravity of about 980 units per second squared, so expected positions can be worked out by
 * hand. The helpers for the ground and the ball add their objects to the scene straight away.
 */
using Orvo.Engine.Physics;
using Orvo.Engine.Physics.TwoD;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Physics;

public sealed class Physics2DTests
{
    /// <summary>
    /// The surface lies at y 0, so a resting object's y is the distance from its origin to its
    /// lowest point. The object has a collider but no body, which makes it a fixed obstacle.
    /// </summary>
    static SceneObject Ground(EngineFixture run)
    {
        var ground = new SceneObject("Ground");
        ground.Add(new EdgeCollider2D { Points = [new(-1000f, 0f), new(1000f, 0f)] });
        return run.Scene.Add(ground);
    }

    static (SceneObject Ball, Body2D Body) Ball(EngineFixture run, Vector2 at, string name = "Ball")
    {
        var ball = new SceneObject(name);
        ball.Transform.Position = new Vector3(at, 0f);
        ball.Add(new CircleCollider2D { Radius = 50f });
        var body = ball.Add(new Body2D());
        run.Scene.Add(ball);
        return (ball, body);
    }

    [Fact]
    public void A_ball_falls_in_scene_units_lands_on_the_ground_and_leaves_with_its_object()
    {
        using var run = new EngineFixture();
        var world = run.Runtime.Service<PhysicsWorld2D>();
        // Both sides keep a log, because the ball's deactivation must be heard by the ground that
        // stays behind.
        var groundLog = Ground(run).Add(new ContactLog());
        var (ball, body) = Ball(run, new Vector2(0f, 500f));
        var log = ball.Add(new ContactLog());

        run.StepSeconds(0.5f);
        var fallen = 500f - ball.Transform.Position.Y;
        // Half of 980 times 0.5² is 122.5 units; the limits allow ten per cent either way.
        Assert.InRange(fallen, 0.9f * 0.5f * 980f * 0.25f, 1.1f * 0.5f * 980f * 0.25f);

        run.StepSeconds(3f);
        Assert.Equal(50f, ball.Transform.Position.Y, 2f);
        Assert.True(body.IsSleeping);
        Assert.Equal(["enter Ground"], log.Calls);
        // The ball drops 450 units before touching, which gives √(2 × 980 × 450), about 939 units
        // a second.
        Assert.InRange(log.Entered[0].RelativeSpeed, 850f, 1000f);

        ball.SetActive(false);
        run.Step(2);
        // The ground still counts, although it has only a collider.
        Assert.Equal(1, world.BodyCount);
        // Taking the ball away must end the contact for the ground with an exit call, not leave it
        // open.
        Assert.Equal(["enter Ball", "exit Ball"], groundLog.Calls);
    }

    [Theory]
    [InlineData("circle", 50f)]
    [InlineData("box", 100f)]
    [InlineData("triangle", 50f)]
    [InlineData("scaled box", 200f)]
    public void Each_shape_comes_to_rest_on_the_ground_at_its_own_height(string shape, float restingY)
    {
        using var run = new EngineFixture();
        Ground(run);
        var item = new SceneObject(shape);
        item.Transform.Position = new Vector3(0f, 400f, 0f);
        // The last arm serves both boxes, 200 units high; the doubled scale below raises the
        // resting height from 100 to 200.
        item.Add<Collider2D>(shape switch
        {
            "circle" => new CircleCollider2D { Radius = 50f },
            "triangle" => new PolygonCollider2D { Points = [new(-50f, -50f), new(50f, -50f), new(0f, 50f)] },
            _ => new BoxCollider2D { Size = new Vector2(100f, 200f) },
        });
        if (shape == "scaled box")
            item.Transform.LocalScale = new Vector3(2f);
        // Without this a tall box or the triangle could tip over and rest at another height.
        item.Add(new Body2D { FreezeRotation = true });
        run.Scene.Add(item);

        run.StepSeconds(3f);
        Assert.Equal(restingY, item.Transform.Position.Y, 2f);
    }

    [Fact]
    public void A_hinge_swings_a_bar_down_and_a_rope_never_stretches()
    {
        using var run = new EngineFixture();
        var bar = new SceneObject("Bar");
        bar.Transform.Position = new Vector3(100f, 0f, 0f);
        bar.Add(new BoxCollider2D { Size = new Vector2(200f, 20f) });
        bar.Add(new Body2D());
        // The anchor is in the bar's own space, its left end, while the connected anchor is a
        // world point because no other body is named. Both start at the origin.
        var hinge = bar.Add(new HingeJoint2D { Anchor = new Vector2(-100f, 0f), ConnectedAnchor = Vector2.Zero });
        run.Scene.Add(bar);
        var (swing, _) = Ball(run, new Vector2(600f, 0f), "Swing");
        // No length is given, so the rope takes the starting distance of 200 units; the limit of
        // 203 below allows a little solver stretch.
        swing.Add(new DistanceJoint2D { ConnectedAnchor = new Vector2(400f, 0f), IsRope = true });

        var farthest = 0f;
        var lowest = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            run.Step();
            farthest = MathF.Max(farthest, Vector2.Distance(new Vector2(swing.Transform.Position.X, swing.Transform.Position.Y), new Vector2(400f, 0f)));
            // The angle falls below 0 as the free end drops clockwise; -90 would be hanging
            // straight down.
            lowest = MathF.Min(lowest, hinge.Angle);
            // The bar's centre is 100 units from its pinned end, so it must stay on that circle in
            // each frame.
            Assert.Equal(100f, new Vector2(bar.Transform.Position.X, bar.Transform.Position.Y).Length(), 2f);
        }
        Assert.InRange(farthest, 190f, 203f);
        Assert.True(lowest < -80f, $"The bar turned only {lowest} degrees.");
    }

    [Fact]
    public void A_drag_joint_pulls_a_body_to_the_finger_and_lets_go_when_disabled()
    {
        using var run = new EngineFixture();
        var (ball, _) = Ball(run, Vector2.Zero);
        var drag = ball.Add(new DragJoint2D { Target = new Vector2(300f, 200f) });

        run.StepSeconds(1.5f);
        Assert.Equal(300f, ball.Transform.Position.X, 10f);
        Assert.Equal(200f, ball.Transform.Position.Y, 10f);

        drag.Enabled = false;
        run.StepSeconds(0.5f);
        // Half a second of free fall is about 122 units, which takes the ball from 200 to below
        // 100.
        Assert.True(ball.Transform.Position.Y < 100f, "Let go, the ball should fall.");
    }

    /// <summary>
    /// The mask is a set of bits, so 1 &lt;&lt; 3 lets through layer 3 alone, where the wedge is. A
    /// reach of 100 ends before the sensor's edge at 130, and the sensor is found only when
    /// triggers are asked for.
    /// </summary>
    [Theory]
    [InlineData(LayerMask.All, 1000f, false, "Box")]
    [InlineData(1 << 3, 1000f, false, "Wedge")]
    [InlineData(LayerMask.All, 100f, false, null)]
    [InlineData(LayerMask.All, 1000f, true, "Sensor")]
    public void A_ray_finds_the_nearest_collider_of_its_layers_within_reach(int mask, float reach, bool hitTriggers, string? expected)
    {
        using var run = new EngineFixture();
        void Place(string name, float x, int layer, Collider2D collider)
        {
            var item = new SceneObject(name) { Layer = layer };
            item.Transform.Position = new Vector3(x, 0f, 0f);
            item.Add(collider);
            run.Scene.Add(item);
        }
        Place("Sensor", 150f, 0, new CircleCollider2D { Radius = 20f, IsTrigger = true });
        Place("Box", 300f, 0, new BoxCollider2D { Size = new Vector2(100f, 100f) });
        Place("Wedge", 600f, 3, new PolygonCollider2D { Points = [new(-50f, -50f), new(50f, -50f), new(0f, 50f)] });

        var world = run.Runtime.Service<PhysicsWorld2D>();
        var found = world.RayCast(Vector2.Zero, Vector2.UnitX, reach, out var hit, mask, hitTriggers);

        Assert.Equal(expected, found ? hit.Collider.Object.Name : null);
        // The box is centred at 300 and 100 wide, so the ray meets its near face at 250.
        if (expected == "Box")
            Assert.Equal(250f, hit.Distance, 0.5f);
    }

    [Fact]
    public void A_trigger_hears_a_body_pass_through_and_layers_can_ignore_each_other()
    {
        using var run = new EngineFixture();
        var world = run.Runtime.Service<PhysicsWorld2D>();
        world.Layers.Ignore(0, 5);
        var gate = new SceneObject("Gate");
        gate.Transform.Position = new Vector3(0f, 200f, 0f);
        gate.Add(new BoxCollider2D { Size = new Vector2(400f, 20f), IsTrigger = true });
        var log = gate.Add(new ContactLog());
        run.Scene.Add(gate);
        var ghostFloor = Ground(run);
        // Changed after the floor has joined the scene, so the new layer must reach a collider
        // that is already there.
        ghostFloor.Layer = 5;
        var (ball, _) = Ball(run, new Vector2(0f, 400f));

        // Long enough to fall about 700 units from 400, through the gate at 200 and well past the
        // floor at 0.
        run.StepSeconds(1.2f);
        Assert.Equal(["trigger enter Ball", "trigger exit Ball"], log.Calls);
        Assert.True(ball.Transform.Position.Y < -100f, "The ball should fall through the floor its layer ignores.");
    }

    [Fact]
    public void A_standing_trigger_hears_a_kinematic_body_carried_through_it()
    {
        using var run = new EngineFixture();
        var zone = new SceneObject("Zone");
        // The zone has no body of its own; the finger's kinematic body must be enough for the
        // trigger to be heard.
        zone.Add(new BoxCollider2D { Size = new Vector2(100f, 100f), IsTrigger = true });
        var log = zone.Add(new ContactLog());
        run.Scene.Add(zone);
        var finger = new SceneObject("Finger");
        finger.Transform.Position = new Vector3(-300f, 0f, 0f);
        finger.Add(new CircleCollider2D { Radius = 10f });
        finger.Add(new Body2D { Kind = BodyKind.Kinematic });
        run.Scene.Add(finger);

        for (var frame = 0; frame < 60; frame++)
        {
            // The two overlap while the finger's x is between about -60 and 60. After frame 30 it
            // is at 10, inside; after the last frame it is at 300, well outside.
            finger.Transform.Position += new Vector3(10f, 0f, 0f);
            run.Step();
            if (frame == 30)
                Assert.Equal(["trigger enter Finger"], log.Calls);
        }
        Assert.Equal(["trigger enter Finger", "trigger exit Finger"], log.Calls);
    }

    [Fact]
    public void A_ball_on_a_scaled_screen_canvas_falls_and_moves_its_rectangle()
    {
        using var run = new EngineFixture();
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.Rect.RootSize = new Vector2(1136f, 640f);
        // Half scale makes canvas units and world units differ, which the checks below rely on.
        canvas.Transform.LocalScale = new Vector3(0.5f);
        var floor = new SceneObject("Floor", ui: true);
        floor.Rect.AnchoredPosition = new Vector2(0f, -300f);
        floor.Add(new BoxCollider2D { Size = new Vector2(1136f, 20f) });
        var ball = new SceneObject("Ball", ui: true);
        ball.Rect.AnchoredPosition = new Vector2(100f, 200f);
        ball.Add(new CircleCollider2D { Radius = 40f });
        ball.Add(new Body2D());
        canvas.AddChild(floor);
        canvas.AddChild(ball);
        run.Scene.Add(canvas);

        run.StepSeconds(3f);
        // The floor's top is at -290 in canvas units and the radius is 40, so the ball rests at
        // -250. The world position is half of that, -125.
        Assert.Equal(-250f, ball.Rect.AnchoredPosition.Y, 2f);
        Assert.Equal(100f, ball.Rect.AnchoredPosition.X, 2f);
        Assert.Equal(-125f, ball.Transform.Position.Y, 1f);
    }

    [Fact]
    public void A_spring_to_a_kinematic_anchor_drags_the_ball_after_the_finger_and_lets_it_go_when_disabled()
    {
        using var run = new EngineFixture();
        var finger = new SceneObject("Finger");
        // The anchor has a body but no collider, so it can hold the spring without touching the
        // ball.
        var anchor = finger.Add(new Body2D { Kind = BodyKind.Kinematic });
        run.Scene.Add(finger);
        var (ball, _) = Ball(run, new Vector2(0f, -150f));
        var spring = ball.Add(new DistanceJoint2D { ConnectedBody = anchor, Distance = 150f, Frequency = 3f, DampingRatio = 0.7f });

        for (var frame = 0; frame < 120; frame++)
        {
            finger.Transform.Position = new Vector3(frame * 4f, 0f, 0f);
            run.Step();
        }
        // The last frame puts the finger at 119 × 4 = 476. The wide tolerance is there because a
        // soft spring lets the ball lag and swing around its length of 150.
        Assert.Equal(150f, Vector2.Distance(new Vector2(ball.Transform.Position.X, ball.Transform.Position.Y), new Vector2(476f, 0f)), 40f);

        spring.Enabled = false;
        // Measured at the moment of release, since the swinging ball's height is not known
        // beforehand.
        var height = ball.Transform.Position.Y;
        run.StepSeconds(0.5f);
        Assert.True(ball.Transform.Position.Y < height - 50f, "Let go, the ball should fall.");
    }
}

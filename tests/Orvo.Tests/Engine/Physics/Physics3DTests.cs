/*
 * Runs the 3D physics and checks landing, sleeping, waking, resting heights, triggers, ray casts,
 * layers, gravity, joints and kinematic pushing. Most tests build objects in the fixture's scene,
 * step whole frames and read the transforms back; one steps the world directly to control single
 * physics steps. Sizes are around one unit and the floor's top lies at y 0, so expected heights
 * follow from collider sizes. The helpers for the floor and the ball add their objects to the
 * scene at once.
 */
using Orvo.Engine;
using Orvo.Engine.Physics;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Physics;

public sealed class Physics3DTests
{
    static SceneObject Floor(EngineFixture run)
    {
        var floor = new SceneObject("Floor");
        // Half the one-unit thickness below 0 puts the top surface at y 0.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider3D { Size = new Vector3(20f, 1f, 20f) });
        return run.Scene.Add(floor);
    }

    /// <summary>
    /// Its radius of 0.5 is also the height at which the ball rests on the floor.
    /// </summary>
    static (SceneObject Ball, Body3D Body) Ball(EngineFixture run, Vector3 at, string name = "Ball")
    {
        var ball = new SceneObject(name);
        ball.Transform.Position = at;
        ball.Add(new SphereCollider3D { Radius = 0.5f });
        var body = ball.Add(new Body3D());
        run.Scene.Add(ball);
        return (ball, body);
    }

    [Fact]
    public void A_falling_ball_lands_once_rests_and_follows_its_objects_activation_and_destruction()
    {
        using var run = new EngineFixture();
        var world = run.Runtime.Service<PhysicsWorld3D>();
        var floor = Floor(run);
        var (ball, body) = Ball(run, new Vector3(0f, 3f, 0f));
        var log = ball.Add(new ContactLog());

        run.StepSeconds(4f);
        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.05f);
        Assert.True(body.IsSleeping);
        Assert.Equal(["enter Floor"], log.Calls);
        // The ball falls 2.5 units before touching, which under gravity near 9.8 gives about 7
        // units a second.
        Assert.InRange(log.Entered[0].RelativeSpeed, 6f, 8f);
        Assert.True(log.Stays > 0);
        // The floor counts as well as the ball, although it has no body component.
        Assert.Equal(2, world.BodyCount);

        // The ball is asleep by now, so losing its support has to wake it as well as end the
        // contact.
        floor.SetActive(false);
        run.StepSeconds(1f);
        Assert.Equal(["enter Floor", "exit Floor"], log.Calls);
        Assert.True(ball.Transform.Position.Y < -2f, "With the floor gone the ball should fall.");
        Assert.Equal(1, world.BodyCount);

        run.Runtime.Lifecycle.Destroy(ball);
        // The count is read two frames after the request, which gives the destruction time to
        // reach the physics world.
        run.Step();
        run.Step();
        Assert.Equal(0, world.BodyCount);
    }

    [Fact]
    public void A_resting_box_given_a_velocity_moves_whichever_step_it_comes_on_even_the_one_it_would_fall_asleep()
    {
        // Boxes side by side on one floor rest alike; box n is kicked up after n steps, so that one of them is
        // kicked on the step where the world had already chosen to put it to sleep.
        const int Boxes = 80;
        const float Kick = 3f;
        using var run = new EngineFixture();
        var world = run.Runtime.Service<PhysicsWorld3D>();
        var floor = new SceneObject("Floor");
        // Box n stands at x 2n, so the row runs from 0 to 158. Centred at 80 and 164 wide, the
        // floor covers -2 to 162.
        floor.Transform.Position = new Vector3(Boxes, -0.5f, 0f);
        floor.Add(new BoxCollider3D { Size = new Vector3((Boxes * 2f) + 4f, 1f, 4f) });
        run.Scene.Add(floor);
        var boxes = new List<(SceneObject Box, Body3D Body)>();
        for (var n = 0; n < Boxes; n++)
        {
            var box = new SceneObject($"Box{n}");
            // Starts at resting height, so the boxes settle without a fall and their sleep timers
            // run alike.
            box.Transform.Position = new Vector3(n * 2f, 0.5f, 0f);
            box.Add(new BoxCollider3D());
            boxes.Add((box, box.Add(new Body3D())));
            run.Scene.Add(box);
        }

        // The six extra steps let the last box, kicked on step 79, be checked on step 85.
        for (var step = 0; step < Boxes + 6; step++)
        {
            if (step < Boxes)
                boxes[step].Body.AddVelocity(new Vector3(0f, Kick, 0f));
            // Steps the world itself, so one turn of the loop is exactly one physics step and no
            // kick timing is skipped.
            world.Step(GameTime.FixedDelta);
            // Looks at the box kicked six steps earlier. Resting height is 0.5, so 0.6 needs a
            // real rise but comes well before the box could land again.
            if (step >= 6 && step - 6 < Boxes)
                Assert.True(boxes[step - 6].Box.Transform.Position.Y > 0.6f, $"Box {step - 6} lay still after its kick (asleep: {boxes[step - 6].Body.IsSleeping}).");
        }
    }

    [Theory]
    [InlineData("sphere", 0.5f)]
    [InlineData("box", 1f)]
    [InlineData("capsule", 1f)]
    [InlineData("scaled box", 2f)]
    public void Each_shape_comes_to_rest_on_the_floor_at_its_own_half_height(string shape, float halfHeight)
    {
        using var run = new EngineFixture();
        Floor(run);
        var item = new SceneObject(shape);
        item.Transform.Position = new Vector3(0f, 4f, 0f);
        // The capsule's height includes its round ends: 2 units with a radius of 0.3 still rests
        // at 1. The last arm is the scaled box, whose half height of 1 is doubled below.
        item.Add<Collider3D>(shape switch
        {
            "sphere" => new SphereCollider3D { Radius = 0.5f },
            "box" => new BoxCollider3D { Size = new Vector3(1f, 2f, 1f) },
            "capsule" => new CapsuleCollider3D { Radius = 0.3f, Height = 2f },
            _ => new BoxCollider3D { Size = new Vector3(1f, 2f, 1f) },
        });
        if (shape == "scaled box")
            item.Transform.LocalScale = new Vector3(2f);
        // Keeps the tall shapes upright; a capsule that fell over would rest at its radius
        // instead.
        item.Add(new Body3D { FreezeRotation = true });
        run.Scene.Add(item);

        run.StepSeconds(3f);
        Assert.Equal(halfHeight, item.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_trigger_reports_what_passes_through_it_without_stopping_it()
    {
        using var run = new EngineFixture();
        var gate = new SceneObject("Gate");
        gate.Add(new BoxCollider3D { Size = new Vector3(4f, 0.5f, 4f), IsTrigger = true });
        var log = gate.Add(new ContactLog());
        run.Scene.Add(gate);
        var (ball, _) = Ball(run, new Vector3(0f, 2f, 0f));

        // Free fall for 1.5 seconds covers about 11 units, so a ball that is not held up is far
        // below -3.
        run.StepSeconds(1.5f);
        Assert.True(ball.Transform.Position.Y < -3f);
        Assert.Equal(["trigger enter Ball", "trigger exit Ball"], log.Calls);
    }

    [Fact]
    public void A_standing_trigger_hears_a_kinematic_body_carried_through_it()
    {
        using var run = new EngineFixture();
        var room = new SceneObject("Room");
        // The room has no body, so the contact must come from the camera's kinematic body alone.
        room.Add(new BoxCollider3D { Size = new Vector3(2f), IsTrigger = true });
        var log = room.Add(new ContactLog());
        run.Scene.Add(room);
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new Vector3(-3f, 0f, 0f);
        camera.Add(new SphereCollider3D { Radius = 0.2f });
        camera.Add(new Body3D { Kind = BodyKind.Kinematic });
        run.Scene.Add(camera);

        for (var frame = 0; frame < 60; frame++)
        {
            // The overlap lasts while the camera's x is between about -1.2 and 1.2. After frame 30
            // it is at 0.1, inside; after the last frame it is at 3, outside.
            camera.Transform.Position += new Vector3(0.1f, 0f, 0f);
            run.Step();
            if (frame == 30)
                Assert.Equal(["trigger enter Camera"], log.Calls);
        }
        Assert.Equal(["trigger enter Camera", "trigger exit Camera"], log.Calls);
    }

    /// <summary>
    /// The trigger's near face is at 3.5, so a reach of 3 meets nothing. The mask 1 &lt;&lt; 2 lets
    /// through layer 2 alone, which skips the nearer walls on layer 1.
    /// </summary>
    [Theory]
    [InlineData(LayerMask.All, 20f, false, "Near")]
    [InlineData(1 << 2, 20f, false, "Far")]
    [InlineData(LayerMask.All, 3f, false, null)]
    [InlineData(LayerMask.All, 20f, true, "Ghost")]
    public void A_ray_finds_the_nearest_collider_of_its_layers_within_reach(int mask, float reach, bool hitTriggers, string? expected)
    {
        using var run = new EngineFixture();
        void Wall(string name, float z, int layer, bool trigger = false)
        {
            var wall = new SceneObject(name) { Layer = layer };
            wall.Transform.Position = new Vector3(0f, 0f, z);
            wall.Add(new BoxCollider3D { Size = new Vector3(4f, 4f, 1f), IsTrigger = trigger });
            run.Scene.Add(wall);
        }
        Wall("Ghost", 4f, 1, trigger: true);
        Wall("Near", 6f, 1);
        Wall("Far", 10f, 2);

        var world = run.Runtime.Service<PhysicsWorld3D>();
        var found = world.RayCast(Vector3.Zero, Vector3.UnitZ, reach, out var hit, mask, hitTriggers);

        Assert.Equal(expected, found ? hit.Collider.Object.Name : null);
        // The walls are one unit thick, so the ray meets them half a unit before their centre.
        if (found)
            Assert.Equal(hit.Collider.Transform.Position.Z - 0.5f, hit.Distance, 0.01f);
    }

    [Fact]
    public void Layers_told_to_ignore_each_other_pass_through()
    {
        using var run = new EngineFixture();
        run.Runtime.Service<PhysicsWorld3D>().Layers.Ignore(0, 13);
        // The floor is already in the scene when its layer changes, so the ignored pair must hold
        // for the new layer too.
        Floor(run).Layer = 13;
        var (ball, _) = Ball(run, new Vector3(0f, 2f, 0f));

        // A second of free fall is nearly 5 units, which takes the ball from 2 to well below the
        // floor.
        run.StepSeconds(1f);
        Assert.True(ball.Transform.Position.Y < -1f, "The ball should fall through a floor its layer ignores.");
    }

    [Fact]
    public void Gravity_is_the_worlds_own_scaled_by_each_body_and_restorable()
    {
        using var run = new EngineFixture();
        var world = run.Runtime.Service<PhysicsWorld3D>();
        world.Gravity = new Vector3(0f, 0f, 10f);
        var (normal, pulled) = Ball(run, Vector3.Zero, "Normal");
        var (floating, floats) = Ball(run, new Vector3(5f, 0f, 0f), "Floating");
        var (heavy, falls) = Ball(run, new Vector3(-5f, 0f, 0f), "Heavy");
        // The bodies move for a few frames first, so the scales are changed on live bodies and not
        // only read when they are created.
        run.Step(3);
        floats.GravityScale = 0f;
        falls.GravityScale = 2f;
        run.Step(3);
        Body3D[] bodies = [pulled, floats, falls];
        // The earlier frames left different speeds. Starting again from rest makes the distance
        // depend on gravity and scale alone.
        foreach (var body in bodies)
            body.Velocity = Vector3.Zero;
        // The order of the array matches the indexes used below: normal, floating, heavy.
        var start = bodies.Select(b => b.Position.Z).ToArray();
        run.StepSeconds(1f);
        // Half of 10 over one second is 5 units, and a scale of 2 makes it 10. The tolerances
        // allow for movement in discrete steps.
        Assert.Equal(5f, normal.Transform.Position.Z - start[0], 0.3f);
        Assert.Equal(0f, floating.Transform.Position.Z - start[1], 0.001f);
        Assert.Equal(10f, heavy.Transform.Position.Z - start[2], 0.6f);

        world.RestoreGravity();
        Assert.Equal(PhysicsWorld3D.DefaultGravity, world.Gravity);
    }

    [Fact]
    public void Joints_hold_a_ball_at_its_length_from_the_anchor_while_it_swings()
    {
        using var run = new EngineFixture();
        var anchor = new Vector3(0f, 5f, 0f);
        var (pinned, _) = Ball(run, new Vector3(1f, 5f, 0f), "Pinned");
        // The anchor is in the ball's own space: from (1, 5, 0) it reaches back to (0, 5, 0), the
        // point the distance is measured from.
        pinned.Add(new BallJoint3D { Anchor = new Vector3(-1f, 0f, 0f) });
        var (roped, _) = Ball(run, new Vector3(10f, 5f, 0f), "Roped");
        // The rope takes its length from the start, 2 units between x 10 and 12.
        roped.Add(new DistanceJoint3D { ConnectedAnchor = new Vector3(12f, 5f, 0f), IsRope = true });

        var lowest = float.MaxValue;
        for (var frame = 0; frame < 120; frame++)
        {
            run.Step();
            Assert.Equal(1f, Vector3.Distance(pinned.Transform.Position, anchor), 0.05f);
            // The lower limit is 0 because a rope may go slack; it only bounds the far side.
            Assert.InRange(Vector3.Distance(roped.Transform.Position, new Vector3(12f, 5f, 0f)), 0f, 2.05f);
            lowest = MathF.Min(lowest, pinned.Transform.Position.Y);
        }
        // Hanging straight down would be y 4, so 4.1 means the swing came close to its lowest
        // point.
        Assert.True(lowest < 4.1f, "The pinned ball should swing down under its pin.");
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_pushes_what_is_in_its_way()
    {
        using var run = new EngineFixture();
        Floor(run);
        var pusher = new SceneObject("Pusher");
        pusher.Transform.Position = new Vector3(-3f, 0.5f, 0f);
        pusher.Add(new BoxCollider3D());
        pusher.Add(new Body3D { Kind = BodyKind.Kinematic });
        run.Scene.Add(pusher);
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(0f, 0.5f, 0f);
        crate.Add(new BoxCollider3D());
        crate.Add(new Body3D());
        run.Scene.Add(crate);

        for (var frame = 0; frame < 60; frame++)
        {
            // Sixty moves of 0.1 take the pusher from -3 to 3. The exact end position shows that
            // the crate does not slow a kinematic body.
            pusher.Transform.Position += new Vector3(0.1f, 0f, 0f);
            run.Step();
        }
        Assert.Equal(3f, pusher.Transform.Position.X, 0.01f);
        // With both boxes one unit wide, a crate pushed ahead has its centre near 4; 3.5 leaves
        // some slack.
        Assert.True(crate.Transform.Position.X > 3.5f, $"The crate stayed at {crate.Transform.Position.X}.");
    }
}

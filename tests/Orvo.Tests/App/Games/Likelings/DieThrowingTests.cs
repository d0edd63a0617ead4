using Orvo.App.Games.Likelings.Scene;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using QarvLikelings;

namespace Orvo.Tests.App.Games.Likelings;

/// <summary>The three ways the die is thrown: a shake, a held finger, the space key.</summary>
public sealed class DieThrowingTests
{
    sealed class Phone : IMotionSensors
    {
        public Vector3 Acceleration { get; set; } = new(0f, -1f, 0f);
    }

    [Fact]
    public void A_still_phone_never_throws_a_jolt_throws_once_and_a_finger_held_throws_once_at_a_second()
    {
        using var run = new EngineFixture();
        var phone = new Phone();
        run.Platform.Provide<IMotionSensors>(phone);
        run.Runtime.Service<PhysicsWorld3D>().Gravity = Orvo.App.Games.Likelings.QarvLikelingsGameController.BoardGravity;
        var bubble = DieRig.Make(out var die, out _);
        var throws = 0;
        die.hasPushedBubbleDelegate += () => throws++;
        run.Scene.Add(bubble);
        run.StepSeconds(3f);
        Assert.Equal(0, throws);

        // A jolt of 2.5 g away from the resting reading, held over several readings, is one shake.
        phone.Acceleration = new Vector3(2.5f, -1f, 0f);
        run.Step(8);
        phone.Acceleration = new Vector3(0f, -1f, 0f);
        Assert.Equal(1, throws);
        run.StepSeconds(7f);

        var input = run.Runtime.Input;
        input.TouchDown(1, new Vector2(500f, 300f));
        run.StepSeconds(0.9f);
        Assert.Equal(1, throws);
        run.StepSeconds(2.1f);
        Assert.Equal(2, throws);
        input.TouchUp(1, new Vector2(500f, 300f));
        run.Step();
        input.TouchDown(2, new Vector2(500f, 300f));
        run.StepSeconds(1.1f);
        Assert.Equal(3, throws);
        input.TouchUp(2, new Vector2(500f, 300f));

        run.Ui.Press(Orvo.Engine.Input.Key.Space);
        Assert.Equal(4, throws);
        Assert.True(die.IsRolling);
    }

    [Fact]
    public void Of_two_faces_turned_alike_to_the_camera_the_later_marker_is_read()
    {
        using var run = new EngineFixture();
        var bubble = DieRig.Make(out var die, out var dieObject);
        run.Scene.Add(bubble);
        var eye = new SceneObject("Eye");
        // Looking at the die along the diagonal between its +x and +y faces: both face it alike.
        eye.Transform.Position = dieObject.Transform.Position + (new Vector3(1f, 1f, 0f) * 10f);
        die.viewCamera = eye.Add(new Orvo.Engine.Drawing.Camera());
        run.Scene.Add(eye);
        run.Step();
        // The +x face shows one and comes first; the +y face shows two.
        Assert.Equal(2, die.GetRollSideNumber());
    }
}

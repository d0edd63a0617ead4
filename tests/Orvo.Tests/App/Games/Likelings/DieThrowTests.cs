using Orvo.App.Games.Likelings.Scene;
using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using QarvLikelings;
using Xunit.Abstractions;

namespace Orvo.Tests.App.Games.Likelings;

/// <summary>The board game's die in its bubble, thrown as the child throws it and read as the camera sees it.</summary>
public sealed class DieThrowTests(ITestOutputHelper output)
{
    const int Throws = 600;
    const float MostSecondsToRest = 6f;
    const float ShortestFlight = 0.8f;

    [Fact]
    public void Six_hundred_throws_all_end_within_six_seconds_with_each_number_a_third_of_the_time()
    {
        using var run = new EngineFixture(seed: 7);
        var (die, body) = Rig(run);
        var counts = new Dictionary<int, int> { [1] = 0, [2] = 0, [3] = 0 };
        var slowest = 0f;
        var fastest = float.MaxValue;
        var total = 0f;
        var laidFlat = 0;
        for (var i = 0; i < Throws; i++)
        {
            die.PushBubble();
            var frames = 0;
            while (die.IsRolling && frames < (MostSecondsToRest + 1f) * 60f)
            {
                run.Step();
                frames++;
            }
            var seconds = frames * EngineFixture.FrameSeconds;
            Assert.False(die.IsRolling, $"Throw {i} was still rolling after {seconds:0.00} s.");
            slowest = MathF.Max(slowest, seconds);
            fastest = MathF.Min(fastest, seconds);
            total += seconds;
            laidFlat += seconds >= BubbleDie.SettleAfterSeconds ? 1 : 0;
            counts[die.lastResult]++;
            // The number read is the face the camera sees: the one pointing most towards it.
            Assert.Equal(die.lastResult, FaceTowards(body, run.Runtime.Scenes.FindActive("Camera")!.Transform.Position));
        }
        output.WriteLine($"In {Throws} throws: ones {counts[1]}, twos {counts[2]}, threes {counts[3]}; mean roll {total / Throws:0.00} s, fastest {fastest:0.00} s, slowest {slowest:0.00} s; {laidFlat} laid flat at the end of their time.");
        Assert.True(slowest <= MostSecondsToRest, $"The slowest roll took {slowest:0.00} s.");
        // No throw is slept through: every roll lasts at least the die's flight up and back.
        Assert.True(fastest >= ShortestFlight, $"A roll ended after {fastest:0.00} s, before the die could have come down.");
        Assert.All(counts.Values, count => Assert.InRange(count / (double)Throws, 0.28, 0.39));
    }

    [Fact]
    public void A_die_resting_on_its_edge_is_nudged_until_it_lies_flat_and_a_die_that_escapes_comes_back()
    {
        using var run = new EngineFixture(seed: 3);
        var (die, body) = Rig(run);
        run.Step(60);
        // Balanced on an edge and put to sleep there, as a die wedged against the bubble's wall would be.
        body.Teleport(body.Transform.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f));
        run.Step();
        body.Sleep();
        die.PushBubble();
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.Sleep();
        run.StepSeconds(MostSecondsToRest);
        Assert.False(die.IsRolling);
        Assert.Contains(die.lastResult, new[] { 1, 2, 3 });

        body.Transform.LocalPosition = new Vector3(0f, 0f, -40f);
        run.Step(2);
        Assert.True(body.Transform.LocalPosition.Length() < DieRig.Hollow.X);
    }

    [Fact]
    public void Each_face_of_the_die_shows_as_many_whole_pips_as_the_number_it_reads()
    {
        DieRig.Make(out _, out var dieObject);
        var look = dieObject.Require<MeshRenderer>();
        var (mesh, picture) = (look.Mesh!, look.Material.Texture!);
        // The die is one rounded shape, its pips painted on: nothing stands out of a face to be cut by it.
        Assert.DoesNotContain(dieObject.GetAllInChildren<MeshRenderer>(), r => r != look);
        foreach (var (normal, number) in DieRig.Faces)
        {
            // The part of the picture the face's flat middle shows.
            var uvs = Enumerable.Range(0, mesh.Positions.Length).Where(i => Vector3.Dot(mesh.Normals[i], normal) > 0.999f).Select(i => mesh.Uvs![i]).ToList();
            var (min, max) = (uvs.Aggregate(Vector2.Min) * new Vector2(picture.Width, picture.Height), uvs.Aggregate(Vector2.Max) * new Vector2(picture.Width, picture.Height));
            Assert.Equal(number, Blobs(picture, (int)min.X, (int)min.Y, (int)max.X, (int)max.Y));
        }
    }

    /// <summary>The separate light spots within a part of the picture; a spot cut by its edge counts too, so a pip over a face's edge shows.</summary>
    static int Blobs(PixelImage picture, int left, int top, int right, int bottom)
    {
        var seen = new HashSet<(int, int)>();
        var blobs = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (!Light(x, y) || !seen.Add((x, y)))
                    continue;
                blobs++;
                var waiting = new Stack<(int X, int Y)>([(x, y)]);
                while (waiting.TryPop(out var at))
                {
                    foreach (var next in new[] { (at.X + 1, at.Y), (at.X - 1, at.Y), (at.X, at.Y + 1), (at.X, at.Y - 1) })
                        if (next.Item1 >= left && next.Item1 < right && next.Item2 >= top && next.Item2 < bottom && Light(next.Item1, next.Item2) && seen.Add(next))
                            waiting.Push(next);
                }
            }
        }
        return blobs;

        bool Light(int x, int y) => picture[x, y].G > 0.7f;
    }

    static (BubbleDie Die, Body3D Body) Rig(EngineFixture run)
    {
        run.Runtime.Service<PhysicsWorld3D>().Gravity = Orvo.App.Games.Likelings.QarvLikelingsGameController.BoardGravity;
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new Vector3(0f, -9.5f, -16f);
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 6f);
        var eye = camera.Add(new Camera { Projection = CameraProjection.Perspective });
        run.Scene.Add(camera);
        var bubble = DieRig.Make(out var die, out var dieObject);
        die.viewCamera = eye;
        run.Scene.Add(bubble);
        run.Step();
        return (die, dieObject.Require<Body3D>());
    }

    static int FaceTowards(Body3D body, Vector3 eye)
    {
        var towards = Vector3.Normalize(eye - body.Transform.Position);
        return DieRig.Faces.MaxBy(f => Vector3.Dot(Vector3.Transform(f.Normal, body.Transform.Rotation), towards)).Number;
    }
}

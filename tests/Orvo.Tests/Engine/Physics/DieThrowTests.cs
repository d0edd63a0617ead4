/*
 * Throws one die many times in a closed box and checks that it falls asleep in time and that its
 * faces come up about equally often. The fixture's seeded random source supplies the kicks. Each
 * throw starts from where the last one came to rest, steps the physics world directly until the
 * die sleeps, then counts the face towards the camera. Time and share limits are checked after the
 * last throw.
 */
using Orvo.Engine;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using Xunit.Abstractions;

namespace Orvo.Tests.Engine.Physics;

/// <summary>A die shaken in a closed box, as the dice game throws it: sideways gravity towards +z, a kick towards the camera.</summary>
public sealed class DieThrowTests(ITestOutputHelper output)
{
    const int Throws = 600;
    const float MostSecondsToRest = 6f;
    const float SidewaysKick = 3f, Spin = 3f, UpKick = 20f;
    /// <summary>
    /// A fair share is one in six, about 0.167. Over 600 throws these limits allow 72 to 132 for
    /// each face.
    /// </summary>
    const double FewestShare = 0.12, MostShare = 0.22;

    [Fact]
    public void A_thrown_die_always_comes_to_rest_and_every_face_comes_up_about_as_often()
    {
        using var run = new EngineFixture(seed: 1);
        var world = run.Runtime.Service<PhysicsWorld3D>();
        world.Gravity = new Vector3(0f, 0f, 10f);
        run.Scene.Add(new SceneObject("Bubble")).Add(new ClosedBoxCollider3D { InnerSize = new Vector3(4f) });
        var dieObject = new SceneObject("Die");
        // The inner wall is at z 2, so a die one unit wide starts resting against it, on the side
        // gravity pulls towards.
        dieObject.Transform.Position = new Vector3(0f, 0f, 1.5f);
        dieObject.Add(new BoxCollider3D());
        var die = dieObject.Add(new Body3D { Friction = 0.4f, Bounciness = 0.3f });
        run.Scene.Add(dieObject);

        var random = run.Runtime.Random;
        // Maps a random number from 0 up to 1 onto the range from -bound to bound.
        float Between(float bound) => ((float)random.NextDouble() * 2f - 1f) * bound;
        var faces = new int[6];
        var slowest = 0f;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i < Throws; i++)
        {
            // The z part is negative because gravity pulls towards +z, so this throws the die up
            // at the camera.
            die.AddVelocity(new Vector3(Between(SidewaysKick), Between(SidewaysKick), -UpKick));
            die.AddAngularVelocity(new Vector3(Between(Spin), Between(Spin), Between(Spin)));
            var seconds = 0f;
            do
            {
                world.Step(GameTime.FixedDelta);
                // Simulated time, not clock time, so the limit does not depend on the speed of the
                // machine.
                seconds += GameTime.FixedDelta;
            }
            while (!die.IsSleeping && seconds < MostSecondsToRest + 1f);
            // The loop runs a second past the limit, so a die that rests slightly late is reported
            // by the slowest-time check, while one that never rests fails here.
            Assert.True(die.IsSleeping, $"Throw {i} was still rolling after {seconds:0.00} s.");
            slowest = MathF.Max(slowest, seconds);
            faces[FaceTowardsCamera(dieObject.Transform.Rotation)]++;
        }

        output.WriteLine($"Faces up in {Throws} throws: {string.Join(", ", faces)}; slowest rest {slowest:0.00} s; {clock.ElapsedMilliseconds} ms.");
        Assert.True(slowest <= MostSecondsToRest, $"The slowest throw took {slowest:0.00} s to rest.");
        foreach (var count in faces)
            Assert.InRange(count / (double)Throws, FewestShare, MostShare);
    }

    /// <summary>Of the six face normals, the one pointing most against gravity, that is towards the camera at -z.</summary>
    static int FaceTowardsCamera(Quaternion rotation)
    {
        // The index into this array is the face number used in the counts.
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        var best = 0;
        // The smallest z after rotation wins, and a tie keeps the earlier face.
        for (var face = 1; face < normals.Length; face++)
            if (Vector3.Transform(normals[face], rotation).Z < Vector3.Transform(normals[best], rotation).Z)
                best = face;
        return best;
    }
}

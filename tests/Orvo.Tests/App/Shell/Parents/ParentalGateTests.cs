/*
 * Checks the gate that stands in front of a guarded action: a tap on the shape asked for runs the
 * action, while a wrong shape or two shapes held together close the gate without running it. Open
 * builds the gate under a canvas in an engine fixture, arms it, fixes the right shape and hands
 * back the list that the guarded action writes to. The tests then press shapes by the paths from
 * Shape and read that list, the gate's active flag and its press count. The caller disposes the
 * returned fixture.
 */
using Orvo.App.Shell.Screens.ParentalGate;
using Orvo.App.Shell.Screens.ParentalGate.Scene;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Parents;

public sealed class ParentalGateTests
{
    static (EngineFixture Run, ShapesParentalGate Gate, List<string> Done) Open(ParentalGateShape correct, bool guarded = true)
    {
        var run = new EngineFixture();
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.Add(new Canvas());
        canvas.AddChild(ParentalGateLayout.Build(out var gate));
        run.Scene.Add(canvas);
        run.Step();
        var done = new List<string>();
        if (guarded)
            gate.Guard(() => done.Add("opened"));
        else
        {
            // With no call to Guard the gate is set up and shown by hand, so it holds no action to
            // run.
            gate.RandomizeCorrectShapeAndOrder();
            gate.SetAnimator(true);
        }
        // Set after arming, so that it overrides whatever shape the gate picked and the test knows
        // the right answer.
        gate.correctShapeType = correct;
        run.Step(20);
        return (run, gate, done);
    }

    static string Shape(ParentalGateShape shape) => $"{ParentalGateLayout.Name}/Panel/Content/Shapes/{ParentalGateLayout.ShapeName(shape)}";

    [Theory]
    [InlineData(ParentalGateShape.Circle, 1)]
    [InlineData(ParentalGateShape.Star, 0)]
    public void Only_the_shape_asked_for_runs_what_the_gate_guards_and_every_answer_closes_it(ParentalGateShape tapped, int runs)
    {
        var (run, gate, done) = Open(ParentalGateShape.Circle);
        using (run)
        {
            run.Ui.Tap(Shape(tapped));
            Assert.Equal(runs, done.Count);
            Assert.False(gate.Object.ActiveSelf);
            // The stored action is dropped after a wrong answer too, so a later visit can't run
            // it.
            Assert.Null(gate.executeFunctionIfCorrectShape);

            // Opened again, the old action is gone: only what is guarded now runs.
            gate.Guard(() => done.Add("again"));
            gate.correctShapeType = ParentalGateShape.Circle;
            run.Step(20);
            run.Ui.Tap(Shape(ParentalGateShape.Circle));
            Assert.Equal("again", done[^1]);
            // One more than before: 2 after the circle, 1 after the star.
            Assert.Equal(runs + 1, done.Count);
        }
    }

    [Fact]
    public void Two_shapes_held_at_once_fail_even_with_the_right_one_among_them_but_separate_taps_never_add_up()
    {
        var (run, gate, done) = Open(ParentalGateShape.Triangle);
        using (run)
        {
            var first = run.Ui.Hold(Shape(ParentalGateShape.Triangle));
            Assert.Equal(1, gate.buttonsClicked);
            // The first finger is still down, so this second press closes the gate at once,
            // without waiting for a release.
            run.Ui.Hold(Shape(ParentalGateShape.Star));
            Assert.False(gate.Object.ActiveSelf);
            Assert.Empty(done);
            run.Runtime.Input.CancelTouches();
            run.Step();
            Assert.Equal(0, gate.buttonsClicked);
            _ = first;
        }

        (run, gate, done) = Open(ParentalGateShape.Triangle);
        using (run)
        {
            // A press that lifts before the next lands is one press: the right shape still opens the gate.
            var finger = run.Ui.Hold(Shape(ParentalGateShape.Circle));
            // Cancelling lifts the finger without completing a tap, so the wrong circle isn't
            // taken as an answer and the count returns to 0.
            run.Runtime.Input.CancelTouches();
            run.Step(2);
            Assert.Equal(0, gate.buttonsClicked);
            run.Ui.Tap(Shape(ParentalGateShape.Triangle));
            Assert.Single(done);
            _ = finger;
        }
    }

    [Fact]
    public void A_gate_opened_with_nothing_to_guard_closes_quietly()
    {
        var (run, gate, done) = Open(ParentalGateShape.Star, guarded: false);
        using (run)
        {
            run.Ui.Tap(Shape(ParentalGateShape.Star));
            Assert.False(gate.Object.ActiveSelf);
            Assert.Empty(done);
        }
    }
}

/*
 * Checks the timing and placing of the care game's moving parts by stepping the clock and reading
 * positions, animator states and visibility. The constructor opens the game through
 * HoardlingsGameTests.InGame, with a slide and a swing chosen, and Enter then jumps to a round
 * state so that its panel comes alive. Only the jump and swing test builds its own small stage in
 * a bare engine run. The waits are tied to the lengths of the animations, so changing an
 * animation's length can break a test here.
 */
using Orvo.App.Games.Hoardlings;
using Orvo.App.Games.Hoardlings.Equipment;
using Orvo.App.Games.Hoardlings.Events;
using Orvo.App.Games.Hoardlings.Scan;
using Orvo.App.Games.Hoardlings.Scene;
using Orvo.App.Kit.Layout;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using static Orvo.App.Kit.Layout.Placing;
using S = Orvo.App.Games.Hoardlings.QarvHoardlingsStates;

namespace Orvo.Tests.App.Games.Hoardlings;

/// <summary>The care game's moving pieces around its rounds: the swings of the equipment choice, the tickle's sparkles and the belt.</summary>
public sealed class HoardlingsPiecesTests : IDisposable
{
    readonly ShellRun app = new();
    readonly QarvHoardlingsGameView view;

    public HoardlingsPiecesTests() => view = HoardlingsGameTests.InGame(app);

    public void Dispose() => app.Dispose();

    T Panel<T>() where T : QarvHoardlingsCanvasGroup => view.statesToOrvoCanvasGroups.Values.OfType<T>().Single();

    /// <summary>
    /// Plays the animator state named after the enum value, passing over the usual transitions, so
    /// the two names must match. The 1.2 seconds let the state be entered and its panel activated.
    /// </summary>
    void Enter(S state)
    {
        view.animator.Play(state.ToString());
        app.Run.StepSeconds(1.2f);
    }

    [Fact]
    public void A_nibbetkins_jump_and_swing_spring_land_it_back_where_the_stage_rests_it()
    {
        // A bare engine run keeps the shell's own animations and layout out of the measured
        // positions.
        using var run = new EngineFixture();
        // As the stage lays a Nibbetkin out: a holder standing on the stage's floor, its rig filling it.
        var rig = Ui("Rig").Filling();
        var nibbet = Ui("Nibbet", rig).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f)).Sized(200f, 220f);
        var moves = nibbet.Add(new Orvo.Engine.Animation.Animator(NibbetGraph.Make()));
        run.Scene.Add(Ui("Stage", nibbet).Sized(260f, 260f));
        run.Step();
        // Read only after a step, once the layout has placed the rig. It is the reference for both
        // moves.
        var rest = rig.Transform.LocalPosition;

        moves.SetTrigger(NibbetGraph.Reaction);
        run.StepSeconds(0.2f);
        Assert.True(rig.Transform.LocalPosition.Y > rest.Y + 20f, "the jump goes up");
        run.StepSeconds(1f);
        // The comparison is exact: a spring that stopped even slightly off would let the Nibbetkin
        // drift a little with each jump.
        Assert.Equal(rest, rig.Transform.LocalPosition);

        moves.SetTrigger(NibbetGraph.SwingBounce);
        // Half a second in, the rig is still more than 20 units below its rest. The second trigger
        // is what lets it finish and come back up.
        run.StepSeconds(0.5f);
        Assert.True(rig.Transform.LocalPosition.Y < rest.Y - 20f, "the swing dips it");
        moves.SetTrigger(NibbetGraph.SwingBounceNext);
        run.StepSeconds(2f);
        Assert.Equal(rest, rig.Transform.LocalPosition);
    }

    [Fact]
    public void A_swing_in_the_choice_rides_a_nibbetkin_and_only_its_own_robot_pushes_until_a_choice_without_one()
    {
        var choice = Panel<SelectEquipmentGroup>();
        Enter(S.SelectEquipment);
        // The swing may be drawn on either side, so the sides are named by what they hold. Fixed
        // left and right checks would fail whenever the draw went the other way.
        var (swing, other) = SelectEquipmentGroup.IsSwing(choice.leftType) ? (choice.left, choice.right) : (choice.right, choice.left);
        Assert.Equal(OrvoEquipmentType.swing, SelectEquipmentGroup.IsSwing(choice.leftType) ? choice.leftType : choice.rightType);
        // The swing's side shows the swaying picture and, behind, the swing with its rider; the slide's side is plain.
        Assert.True(swing.buttonSwingImage!.Object.ActiveInHierarchy && swing.swingImage!.Object.ActiveInHierarchy);
        Assert.False(swing.buttonImage!.Object.ActiveInHierarchy || swing.groupImage!.Object.ActiveInHierarchy);
        Assert.False(other.buttonSwingImage!.Object.ActiveInHierarchy || other.swingScene!.ActiveInHierarchy);
        Assert.True(other.buttonImage!.Object.ActiveInHierarchy && other.groupImage!.Object.ActiveInHierarchy);
        Assert.Equal(ChoicePanel.SwingWithNibbet(OrvoEquipmentType.swing), swing.swingImage!.Picture);
        Assert.True(choice.selectEquipmentAnim!.CurrentState().IsName("Swinging"));
        // Each side has a robot of its own. Only the one beside the swing pushes, while the
        // choice's own animator sways.
        Assert.True(swing.pairtorAnimator!.CurrentState().IsName("Swinging"));
        Assert.False(other.pairtorAnimator!.CurrentState().IsName("Swinging"));

        // The child chooses: the question marks go, the robot walks, and once the side's picture is up so is "I'm back".
        app.Run.Ui.Tap(SelectEquipmentGroup.IsSwing(choice.leftType) ? RoundPanels.RightChoice : RoundPanels.LeftChoice);
        // The tap went to the side without the swing. At half a second the robot walks and the way
        // back is still invisible; 2.5 seconds later it is fully shown, so the child cannot return
        // before the picture is up.
        app.Run.StepSeconds(0.5f);
        Assert.False(choice.questionMarksAnimator!.GetBool(SelectEquipmentGroup.MarksShown));
        Assert.True(choice.pairtorAnimator!.CurrentState().IsName("Walk"));
        Assert.Equal(0f, choice.returnGroup!.Alpha);
        app.Run.StepSeconds(2.5f);
        Assert.Equal(1f, choice.returnGroup.Alpha);

        // Next time only a slide and a climber: nothing sways and nobody pushes.
        app.Root.Bindings.Get<OrvoDeviceSession>().SelectedEquipments = [new(OrvoEquipmentType.slide), new(OrvoEquipmentType.climber)];
        // Another state is entered in between so that the choice is left and entered afresh. The
        // new equipment is picked up on entry, and the swaying and pushing from the last visit
        // must be undone there.
        Enter(S.GetReady);
        Enter(S.SelectEquipment);
        Assert.False(choice.selectEquipmentAnim.CurrentState().IsName("Swinging"));
        Assert.False(choice.left.pairtorAnimator!.CurrentState().IsName("Swinging") || choice.right.pairtorAnimator!.CurrentState().IsName("Swinging"));
        Assert.True(choice.questionMarksAnimator.GetBool(SelectEquipmentGroup.MarksShown));
    }

    [Fact]
    public void Every_tickle_leaves_a_burst_of_sparkles_of_its_own_where_the_finger_was_which_goes_once_it_has_played()
    {
        var tickle = Panel<TickleEvent>();
        Enter(S.Event_Tickle);
        // In a round the Nibbetkin stands without its room's mat.
        Assert.False(tickle.nibbetBase.mat!.ActiveInHierarchy);
        // Kept for its centre, which is where a tap lands and where the bursts are expected.
        var area = app.Run.Ui.Find(EventPanels.TapArea);
        app.Run.Ui.Tap(EventPanels.TapArea);
        app.Run.Ui.Tap(EventPanels.TapArea);
        var copies = tickle.Object.GetAllInChildren<Orvo.Engine.Particles.ParticleSystem>().Where(p => p.Object.Name == TickleEvent.CopyName).ToList();
        // Two quick taps must give two bursts living side by side; one shared burst that was moved
        // and restarted would give a count of 1.
        Assert.Equal(2, copies.Count);
        Assert.All(copies, c => Assert.True(c.Count > 0));
        // The centres may differ by up to 2 units, which allows for rounding but not for a burst
        // left at the panel's own origin.
        Assert.All(copies, c => Assert.InRange(Vector2.Distance(UiDriver.CentreOf(c.Object), UiDriver.CentreOf(area)), 0f, 2f));
        app.Run.StepSeconds(4f);
        // Looks for the objects themselves and not just their particles, so spent bursts cannot
        // pile up in the panel.
        Assert.DoesNotContain(tickle.Object.GetAllInChildren<SceneObject>(), o => o.Name == TickleEvent.CopyName);
    }

    [Fact]
    public void The_orvlet_caught_is_shown_in_its_nibbetkins_colour_each_time()
    {
        var controller = view.controller;
        var catchPanel = Panel<CollectOrvlet>();
        // The second pass is the point of the loop: what the first visit showed or coloured must
        // not spoil the next.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // Set before the panel is entered, since the panel picks its picture and colour from
            // it on entry.
            controller.orvletLastUnlocked = new CollectableObject(CollectableObjectTypes.GreenNibbet, 0);
            Enter(S.CollectOrvlet);
            // Exactly one picture may be active, or two catches would overlap in the hand. The
            // colour table counts from 0 while the coloured types start at 1, after the empty one,
            // hence the - 1 below.
            var shown = Assert.Single(catchPanel.orvletsInHand, f => f.ActiveSelf);
            // The rig's pictures, drawn or not: its body wears the Nibbetkin's colour under the tier's shine.
            Assert.Contains(shown.GetAllInChildren<Orvo.Engine.UI.Image>(includeInactive: true), i => i.Colour == StagePiece.Colour((int)CollectableObjectTypes.GreenNibbet - 1));
            // Leaves the catch panel, so that the next pass enters it anew instead of playing a
            // state it is already in.
            Enter(S.MoveNibbetToRoom);
        }
    }

    [Fact]
    public void The_belt_runs_while_the_nibbetkin_rides_in_then_stands_still()
    {
        // Enter has already used 1.2 seconds of the ride, and the belt must still be running then.
        // A ride shorter than that would fail at the next check.
        Enter(S.DropOrvlet);
        var running = view.statesToOrvoCanvasGroups[nameof(S.DropOrvlet)].Object.GetInChildren<HoardlingsBelt>()!;
        Assert.True(running.beltsRunning);
        var (surface, roller) = (running.mat!.Rect.AnchoredPosition.X, running.beltA!.Transform.LocalEuler.Z);
        app.Run.StepSeconds(0.1f);
        // The surface moves to the right and starts over near 0, so either a larger X or one below
        // 1 proves it moved.
        Assert.True(running.mat.Rect.AnchoredPosition.X > surface || running.mat.Rect.AnchoredPosition.X < 1f);
        Assert.NotEqual(roller, running.beltA.Transform.LocalEuler.Z);
        // About 2.8 seconds after entry the ride is over. The surface is then read twice, 0.3
        // seconds apart, to show that it really stands and that not just the flag has changed.
        app.Run.StepSeconds(1.5f);
        Assert.False(running.beltsRunning);
        var still = running.mat.Rect.AnchoredPosition.X;
        app.Run.StepSeconds(0.3f);
        Assert.Equal(still, running.mat.Rect.AnchoredPosition.X);
    }
}

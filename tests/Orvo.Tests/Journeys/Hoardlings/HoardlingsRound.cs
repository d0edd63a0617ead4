using Orvo.App.Games.Hoardlings;
using Orvo.App.Games.Hoardlings.Equipment;
using Orvo.App.Games.Hoardlings.Scene;
using Orvo.Engine.Scenes;
using S = Orvo.App.Games.Hoardlings.QarvHoardlingsStates;

namespace Orvo.Tests.Journeys.Hoardlings;

/// <summary>One round of the care game by taps and drags: get ready, a side of the equipment, the belt, the care event, the catch, the room's door.</summary>
static class HoardlingsRound
{
    /// <summary>Plays a round from get ready to its end and says which care event it was.</summary>
    public static MiniGameEventTypes Play(JourneyRun run, int round, bool shots, bool eventShot = true, Action? atScan = null)
    {
        var ui = run.Fixture.Ui;
        HoardlingsPlay.WaitFor(run, S.GetReady, 30f);
        if (shots)
            run.Shot("get-ready");
        HoardlingsPlay.WaitFor(run, S.SelectEquipment);
        if (shots)
            run.Shot("equipment");
        // The first swing offered is seen too: it sways on its card and, chosen, carries a Nibbetkin.
        var choice = (SelectEquipmentGroup)HoardlingsPlay.View(run).statesToOrvoCanvasGroups[nameof(S.SelectEquipment)];
        var swingOnRight = SelectEquipmentGroup.IsSwing(choice.rightType);
        var firstSwing = !run.Shots.Contains("equipment-swing") && (swingOnRight || SelectEquipmentGroup.IsSwing(choice.leftType));
        if (firstSwing)
            run.Shot("equipment-swing");
        ui.Tap(firstSwing ? (swingOnRight ? RoundPanels.RightChoice : RoundPanels.LeftChoice) : round % 2 == 0 ? RoundPanels.RightChoice : RoundPanels.LeftChoice);
        run.StepSeconds(2.5f);
        if (shots)
            run.Shot("equipment-chosen");
        else if (firstSwing)
        {
            run.StepSeconds(0.8f);
            run.Shot("equipment-swing-chosen");
        }
        ui.Tap(RoundPanels.BackButton);
        HoardlingsPlay.WaitFor(run, S.DropAnimation);
        if (shots)
            run.Shot("belt");
        var type = HoardlingsPlay.Controller(run).currentEvent.type;
        HoardlingsPlay.WaitFor(run, HoardlingsFlow.EventStates[type]);
        if (eventShot)
            run.Shot($"event-{type}");
        // A care event that offers Skip says its word whole in every language, within the screen's margin.
        if (run.Runtime.Scenes.FindActive(EventPanels.SkipButton) is { } skip)
        {
            Host.UiDriver.AssertWordsWhole(skip.Find("Label")!);
            ui.AssertOnScreen(skip, Orvo.App.Kit.Theme.Sizes.EdgeMargin);
        }
        HoardlingsPlay.Finish(run, type);
        atScan?.Invoke();
        HoardlingsPlay.WaitFor(run, S.CollectOrvlet, 30f);
        if (shots)
            run.Shot("caught");
        ui.Tap(RoundPanels.CaughtButton);
        HoardlingsPlay.WaitFor(run, S.MoveNibbetToRoom);
        if (shots)
            run.Shot("to-room");
        var nibbet = HoardlingsPlay.Controller(run).Stage!.activeOrvlet!;
        HoardlingsPlay.Hold(run, Host.UiDriver.CentreOf(nibbet), 1.2f, RoomPath(run, nibbet));
        return type;
    }

    /// <summary>The way from the Nibbetkin to the room's door, in steps.</summary>
    static Vector2[] RoomPath(JourneyRun run, Orvo.Engine.Scenes.SceneObject nibbet)
    {
        var from = Host.UiDriver.CentreOf(nibbet);
        var to = HoardlingsPlay.Centre(run, $"Panel-{S.MoveNibbetToRoom}/{RoundPanels.Door}");
        return [.. Enumerable.Range(0, 10).Select(i => (to - from) * (i / 9f))];
    }
}

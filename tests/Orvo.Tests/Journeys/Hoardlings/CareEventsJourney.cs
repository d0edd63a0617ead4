using Newtonsoft.Json.Linq;
using Orvo.App.Games.Hoardlings;
using Orvo.App.Games.Hoardlings.Scene;
using Orvo.Engine.Input;
using S = Orvo.App.Games.Hoardlings.QarvHoardlingsStates;

namespace Orvo.Tests.Journeys.Hoardlings;

/// <summary>
/// Every care event, each finished by a child's hands: two games of six rounds, the next event of each round
/// steered so that all twelve come up once, with a shot of each. The clap opens the first game; the second is
/// played with the clap switched off, so it opens with the tickle.
/// </summary>
public static class CareEventsJourney
{
    static readonly MiniGameEventTypes[] First =
        [MiniGameEventTypes.rattle, MiniGameEventTypes.xylophone, MiniGameEventTypes.blowleaves, MiniGameEventTypes.popBubbles, MiniGameEventTypes.revWhirra];

    static readonly MiniGameEventTypes[] Second =
        [MiniGameEventTypes.swingBall, MiniGameEventTypes.bounceBall, MiniGameEventTypes.rockToSleep, MiniGameEventTypes.swingBounce, MiniGameEventTypes.moveWhirra];

    public static void EveryOne(JourneyRun run)
    {
        using var app = HoardlingsJourney.Enter(run, tags: false);
        var controller = HoardlingsPlay.Controller(run);
        controller.view.animator.SetBool(HoardlingsGameController.ShowHowTo, false);
        run.Fixture.Ui.Tap(OpeningPanels.PlayButton);
        HoardlingsPlay.WaitFor(run, S.Introduction);
        run.Fixture.Ui.Tap(OpeningPanels.IntroSkip);
        var played = new List<MiniGameEventTypes>();
        foreach (var (game, queue) in new[] { (1, First), (2, Second) })
        {
            for (var round = 0; round < 6; round++)
            {
                // The event after this one is the next of the table: the round's end draws from a pool holding only it.
                var next = round < queue.Length ? queue[round] : MiniGameEventTypes.tickle;
                played.Add(HoardlingsRound.Play(run, round + 1, shots: false, eventShot: true, atScan: () => Steer(controller, next)));
                if (round == 2)
                {
                    HoardlingsPlay.WaitFor(run, S.OrvletFacts);
                    run.Fixture.Ui.Tap(RoundPanels.FactButton);
                }
            }
            HoardlingsPlay.WaitFor(run, S.GameEnd);
            if (game == 1)
            {
                controller.clapEventEnabled = false;
                run.Fixture.Ui.Tap(RoundPanels.PlayAgainButton);
            }
        }
        Assert.Equal(Enum.GetValues<MiniGameEventTypes>().Order(), played.Order());
        var record = (JObject)JObject.Parse(File.ReadAllText(app.DeviceFile))["GameModels"]!.First(r => ((string?)r["$type"])?.Contains(nameof(QarvHoardlingsGameModel)) == true);
        Assert.Equal(12, (int)record["orvletsTotalCount"]!);
        run.Fixture.Ui.Press(Key.Escape);
    }

    static void Steer(HoardlingsGameController controller, MiniGameEventTypes next)
    {
        controller.enabledEvents.Clear();
        controller.enabledEvents.Add(new HoardlingsEvent(next, true));
    }
}

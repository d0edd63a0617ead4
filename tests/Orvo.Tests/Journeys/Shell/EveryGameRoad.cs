using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.DLCSceneSelect;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;

namespace Orvo.Tests.Journeys.Shell;

/// <summary>Hears each game being opened from the carousel and left again.</summary>
public interface IGameOpenings
{
    /// <summary>
    /// The game's tile is about to be played (and again once the equipment is chosen, when the tile asked for it);
    /// <paramref name="time"/> counts from 1.
    /// </summary>
    void Opening(string game, int time);

    /// <summary>The game's scene is there and has had a second to come in.</summary>
    void Opened(string game, int time);

    /// <summary>The game was left and the carousel takes input again.</summary>
    void Left(string game, int time);
}

/// <summary>
/// From launch to the carousel, then every game and the nursery in the carousel's order, each opened by its
/// tile and left by the back key, as many times over as asked. The equipment is chosen the first time, with
/// no tags, so no daily scan stands in the way.
/// </summary>
public static class EveryGameRoad
{
    /// <summary>How long a game's screen is given to come in once its scene is there: its entry is part of opening it.</summary>
    public const float ComingInSeconds = 1f;

    /// <summary>How long each game is watched once it is open, before leaving.</summary>
    public const float StaySeconds = 1f;

    public static IReadOnlyList<string> Games => OrvoCore.ContainerModel.ContainerModelConfiguration.containerScenes.Select(s => s.gameid).ToList();

    public static void Play(JourneyRun run, int times, IGameOpenings? openings = null)
    {
        using var app = new ShellRun(run.Fixture);
        GameRoad.ToMain(app);
        run.StepSeconds(1.5f);
        run.Fixture.Ui.Tap("Play");
        for (var time = 1; time <= times; time++)
        {
            foreach (var game in Games)
            {
                app.WaitForScreen(OrvoScene.DLCSceneSelect, 20f);
                TurnTo(run, app, game);
                openings?.Opening(game, time);
                run.Fixture.Ui.Press(Key.Enter);
                run.Fixture.Ui.WaitUntil(() => app.MenuState is OrvoScene.EquipmentSelect or OrvoScene.Game or OrvoScene.ARRoom, 900, $"{game} or its equipment");
                if (app.MenuState == OrvoScene.EquipmentSelect)
                {
                    GameRoad.ChooseEquipment(app, tags: false, OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing_tire, OrvoEquipmentType.climber_rope);
                    openings?.Opening(game, time);
                }
                // Each game's scene is named by its tile.
                run.Fixture.Ui.WaitUntil(() => run.Runtime.Scenes.IsLoaded(game), 1200, game);
                run.StepSeconds(ComingInSeconds);
                openings?.Opened(game, time);
                run.StepSeconds(StaySeconds);
                run.Fixture.Ui.Press(Key.Escape);
                app.WaitForScreen(OrvoScene.DLCSceneSelect, 20f);
                openings?.Left(game, time);
            }
        }
    }

    static void TurnTo(JourneyRun run, ShellRun app, string game)
    {
        run.StepSeconds(1.2f);
        var picker = run.Runtime.Scenes.FindActive(OrvoScene.DLCSceneSelect)!.GetInChildren<DLCSceneSelectView>()!;
        for (var turn = 0; turn < 12 && FrontGame(picker) != game; turn++)
        {
            run.Fixture.Ui.Press(Key.Right);
            run.StepSeconds(0.8f);
        }
        Assert.Equal(game, FrontGame(picker));
    }

    static string? FrontGame(DLCSceneSelectView picker) => picker.Carousel.Front?.Object.Name;
}

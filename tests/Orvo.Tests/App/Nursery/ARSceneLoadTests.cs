/*
 * Takes an AR loader through its waits, its request to the menu and both outcomes. A listener that
 * records the requested state plays the part of the menu, and a one-state animator plays the game.
 */
using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using OrvoFramework.OrvoGame;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.Tests.App.Nursery;

public sealed class ARSceneLoadTests
{
    [Fact]
    public void The_loader_asks_the_menu_for_its_moment_after_its_waits_and_moves_the_game_by_how_the_moment_went()
    {
        using var run = new EngineFixture();
        // No transition uses either trigger, so a trigger stays set once fired and can be read
        // afterwards.
        var game = new Animator(Graph("Wait").Trigger(GameTriggers.Next).Trigger(GameTriggers.Previous).State("Wait"));
        run.Scene.Add(new SceneObject("Game")).Add(game);
        var asked = new List<string>();
        var menu = new SetMenuStateTriggerSignal();
        menu.AddListener(asked.Add);
        var loader = run.Scene.Add(new SceneObject("Loader")).Add(new ARSceneLoadView
        {
            gameStateAnimator = game,
            startTransitionDelay = 0.5f,
            holdTransitionDelay = 0.5f,
            ArSceneMenuStateTrigger = "Nursery",
            SetMenuStateTriggerSignal = menu,
        });
        run.Step();

        loader.LoadARScene();
        run.StepSeconds(0.8f);
        // The two delays of 0.5 seconds add up to one second. Nothing may be asked at 0.8 seconds,
        // and the request must have gone out by 1.1.
        Assert.Empty(asked);
        run.StepSeconds(0.3f);
        Assert.Equal(["Nursery"], asked);

        loader.ARSceneCompleted(false);
        Assert.True(game.IsTriggerSet(GameTriggers.Previous));
        loader.ARSceneCompleted(true);
        Assert.True(game.IsTriggerSet(GameTriggers.Next));
    }
}

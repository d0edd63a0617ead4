/*
 * Wires up hide-and-seek by extending four of the framework's binding steps, each running the base
 * bindings before adding the game's own. The audio service is looked up in the scene, views are
 * paired with mediators, and two signals are each tied to one command.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Hidlo;
using Orvo.App.Games.Hidlo.Intro;
using Orvo.Engine.Scenes;

namespace OrvoFramework.OrvoGame;

/// <summary>Hide-and-seek's context: the framework's bindings, then its views, its audio service and its two sound commands.</summary>
public sealed class QarvHidloGameContext : GameContext<QarvHidloGameModel>
{
    protected override void BindServices()
    {
        base.BindServices();
        // Inactive objects are searched too, so a switched-off audio object is still bound. A
        // missing object and one lacking the component both only log the error, leaving the
        // service unbound here.
        if (View.Object.FindDeep(QarvHidloAudioService.ObjectName, includeInactive: true)?.Get<QarvHidloAudioService>() is { } audio)
            Bindings.Value(audio);
        else
            Runtime.Log.Error(nameof(QarvHidloGameContext), nameof(BindServices), $"The scene has no {QarvHidloAudioService.ObjectName}.");
    }

    protected override void BindViews()
    {
        base.BindViews();
        Mediators.Bind<QarvHidloGameView, QarvHidloGameMediator>();
        Mediators.Bind<HidloMainView, HidloMainMediator>();
        Mediators.Bind<HidloExitButtonView, HidloExitButtonMediator>();
        Mediators.Bind<QarvHidloScanView, QarvHidloScanMediator>();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        Commands.On<PlayHidloInGameBGMSignal>().Run<PlayHidloInGameBGMCommand>();
        Commands.On<PlayHidloInGameSFXSignal>().Run<PlayHidloInGameSFXCommand>();
    }

    protected override void BindSignals()
    {
        base.BindSignals();
        // Single instances, so whoever dispatches a signal shares the one BindCommands ties to its
        // command.
        Bindings.Singleton<PlayHidloInGameBGMSignal>();
        Bindings.Singleton<PlayHidloInGameSFXSignal>();
    }
}

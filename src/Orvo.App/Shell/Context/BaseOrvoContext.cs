using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Context;

/// <summary>
/// Base of every context of the app. It binds in one fixed order — base components, models, services, views,
/// commands, signals — then dispatches its own <see cref="StartSignal"/>; when it is removed it dispatches its
/// own <see cref="EndSignal"/> first. An override of a step calls the base step first, then adds its own.
/// </summary>
public abstract class BaseOrvoContext : Orvo.Injection.Context
{
    protected override void MapBindings()
    {
        BindBaseComponents();
        BindModels();
        BindServices();
        BindViews();
        BindCommands();
        BindSignals();
    }

    /// <summary>What every context has for itself: its start, end and reset signals and the commands below.</summary>
    protected virtual void BindBaseComponents()
    {
        Bindings.Singleton<StartSignal>();
        Bindings.Singleton<EndSignal>();
        Bindings.Singleton<ResetDeviceSignal>();
        BindOwnCommands();
    }

    protected abstract void BindModels();

    protected abstract void BindServices();

    protected abstract void BindViews();

    protected abstract void BindCommands();

    protected abstract void BindSignals();

    protected override void Launch()
    {
        base.Launch();
        Bindings.Get<StartSignal>().Dispatch();
    }

    protected override void OnRemove()
    {
        Bindings.Get<EndSignal>().Dispatch();
        base.OnRemove();
    }

    /// <summary>
    /// The one-command signals every context binds locally, so that a view anywhere navigates, opens a link or plays
    /// a sound by dispatching its own context's signal, and the command acts on the shared menu animator or audio.
    /// </summary>
    void BindOwnCommands()
    {
        Commands.On<SetMenuStateTriggerSignal>().Run<SetMenuStateTriggerCommand>();
        Commands.On<SetMenuStateConditionSignal>().Run<SetMenuStateConditionCommand>();
        Commands.On<Audio.PlayOrvoBGMSignal>().Run<Audio.PlayBGMCommand>();
        Commands.On<Audio.PlayOrvoSFXSignal>().Run<Audio.PlaySFXCommand>();
        Commands.On<Audio.PlayOrvoSFXLoopSignal>().Run<Audio.PlaySFXLoopCommand>();
        Commands.On<Audio.StopOrvoSFXLoopsSignal>().Run<Audio.StopSFXLoopsCommand>();
        Commands.On<OpenURLSignal>().Run<OpenURLCommand>();
    }
}

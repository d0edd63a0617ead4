using Orvo.App.Games.Framework.Commands;
using Orvo.App.Games.Framework.Timing;
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Settings;
using OrvoCore;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Framework;

/// <summary>
/// The context of a game's scene. It finds the game's record in the device record (making and saving it on a
/// first play), binds it under both record types, stamps the visit when the game starts, counts each finished
/// round and then asks for a rating, and on leaving takes the tag camera away and closes round tracking. A
/// game's own context calls each step here first, then adds its own bindings.
/// </summary>
public abstract class GameContext<TGameModel> : BaseOrvoMenuContext where TGameModel : GameModel, new()
{
    protected override void BindModels()
    {
        var device = Bindings.Get<OrvoDevice>();
        if (device.GameModels.OfType<TGameModel>().FirstOrDefault() is not { } record)
        {
            record = new TGameModel();
            device.GameModels.Add(record);
            Bindings.Get<IDataService>().Save();
        }
        Bindings.Value<GameModel>(record);
        Bindings.Value((TGameModel)Bindings.Get<GameModel>());
    }

    protected override void BindServices()
    {
    }

    protected override void BindViews()
    {
        Mediators.Bind<OrvoLocalizedServiceView, OrvoLocalizedServiceMediator>();
        Mediators.Bind<OrvoMiniGameView, OrvoMiniGameMediator>();
    }

    protected override void BindCommands()
    {
        Commands.On<StartSignal>().Run<LogLastPlayedTimeCommand>();
        Commands.On<RoundCompletedSignal>().Run<RoundCompletedCommand>().Run<CheckToShowRatingCommand>().Sequenced();
        Commands.On<EndSignal>().Run<RemoveTagsightCommand>().Run<TrackEndRoundCommand>();
    }

    protected override void BindSignals()
    {
        Bindings.Singleton<ToggleARCameraSignal>();
        Bindings.Singleton<ToggleTagSignal>();
        Bindings.Singleton<SetTagToScanAtViewSignal>();
    }
}

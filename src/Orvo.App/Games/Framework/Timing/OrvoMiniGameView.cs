using Orvo.App.Games.Framework.Panels;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Games.Framework.Timing;

/// <summary>
/// Times one part of a game from its panel's entry to its exit and reports it as a mini-game event, in
/// milliseconds of whole seconds. With <see cref="isManual"/> the scene starts and ends it itself.
/// </summary>
public sealed class OrvoMiniGameView : View
{
    const int MillisecondsPerSecond = 1000;

    OrvoCanvasGroup? group;

    public string minigameName { get; set; } = "";

    public bool isManual { get; set; }

    public float minigameTimer { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        group = Object.Get<OrvoCanvasGroup>();
        if (group is null || isManual)
            return;
        group.onCanvasGroupEnterSuscribers += StartMiniGameSession;
        group.onCanvasGroupExitSuscribers += EndMiniGameSession;
    }

    protected override void OnFrame() => minigameTimer += Runtime.Time.Delta;

    public void StartMiniGameSession()
    {
        Runtime.Log.Warning(nameof(OrvoMiniGameView), nameof(StartMiniGameSession), $"[OrvoMiniGameView] {minigameName} has started");
        minigameTimer = 0f;
    }

    public void EndMiniGameSession()
    {
        Runtime.Log.Warning(nameof(OrvoMiniGameView), nameof(EndMiniGameSession), $"[OrvoMiniGameView] {minigameName} minigame finished and logged with {minigameTimer}s");
        var duration = (int)minigameTimer * MillisecondsPerSecond;
        RootBindings.Get<OrvoEventManager>(Runtime).SendMiniGameEvent(minigameName, duration);
        Runtime.Log.Info(nameof(OrvoMiniGameView), nameof(EndMiniGameSession), $"[MiniGame Time Sent] MiniGame: {minigameName} || Time: {duration}");
    }
}

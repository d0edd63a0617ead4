using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>The belts start when their panel is entered and stop once the Nibbetkin has ridden in.</summary>
public sealed class BeltsRunOnEntry(OrvoCanvasGroup panel, HoardlingsBelts belts, float seconds) : Component
{
    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Run;

    void Run()
    {
        belts.beltsEnabled = true;
        StartRoutine(StopLater());
    }

    IEnumerator<Wait?> StopLater()
    {
        yield return Wait.Seconds(seconds);
        belts.beltsEnabled = false;
    }
}

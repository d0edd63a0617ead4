using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// Places, please: once the panel is fully shown and two fingers rest on the screen (on a desktop, Z and M
/// held, or two fingers left by right clicks), the race starts. Each half lights while it is held.
/// </summary>
public sealed class Countdown(StafettaCanvasGroup panel) : Component
{
    public const int PlayersNeeded = 2;

    public int i_labelsEnabled { get; private set; }

    /// <summary>Lights a half's pad: the left one for player B's place, the right for player A's.</summary>
    public Action<bool, bool>? showHeld { get; set; }

    public SplodgeFill? gauge { get; set; }

    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += () => gauge?.Reset();

    protected override void OnFrame()
    {
        showHeld?.Invoke(TurnHalf.IsHeld(Runtime, nameof(StafettaGameStates.PlayerBTurn)), TurnHalf.IsHeld(Runtime, nameof(StafettaGameStates.PlayerATurn)));
        if (!panel.IsEntered || panel.canvasGroup?.Alpha != 1f)
            return;
        if (Runtime.Input.Touches.Count(t => t.IsDown) >= PlayersNeeded)
            MoveToNextScreen();
    }

    void MoveToNextScreen()
    {
        panel.gameStateAnimator?.SetTrigger(GameTriggers.Next);
        i_labelsEnabled = 0;
    }

    public void labelChanged(bool on) => i_labelsEnabled = Math.Clamp(i_labelsEnabled + (on ? 1 : -1), 0, PlayersNeeded);
}

using Orvo.Engine.Animation;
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
    public const string EnabledBool = "Enabled";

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
        Object.Get<Animator>()?.SetBool(EnabledBool, false);
        i_labelsEnabled = 0;
    }

    /// <summary>A place lit or went dark: with both lit the count may start, with one or none it stops.</summary>
    public void labelChanged(bool on)
    {
        if (on)
        {
            i_labelsEnabled++;
            if (i_labelsEnabled >= PlayersNeeded)
            {
                StartCountdown();
                i_labelsEnabled = PlayersNeeded;
            }
            return;
        }
        i_labelsEnabled--;
        if (i_labelsEnabled <= 1)
            StopCountdown();
        if (i_labelsEnabled <= 0)
            i_labelsEnabled = 0;
    }

    public void StartCountdown() => Object.Get<Animator>()?.SetBool(EnabledBool, true);

    public void StopCountdown()
    {
        if (Object.Get<Animator>() is { } animator && animator.GetBool(EnabledBool))
            animator.SetBool(EnabledBool, false);
    }

    public void PlaySFX(string name) => Framework.SceneSearch.Find<Shell.Audio.AudioServices>(Runtime)?.PlaySFX(name, 1f, 1f);
}

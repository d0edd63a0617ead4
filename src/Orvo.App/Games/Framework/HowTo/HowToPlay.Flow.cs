using Orvo.App.Shell.Menu;
using Orvo.Engine.Routines;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Framework.HowTo;

/// <summary>The how-to's ways on: after the overlay's choice, at the end of the pages, back out of the game, and the circle wipe.</summary>
public abstract partial class HowToPlay
{
    const float SkipFadeFrom = 1f;
    const float SkipFadeTo = 0.5f;
    const float SkipFadeSeconds = 0.5f;

    /// <summary>A circle wipe over the screen, run on the circle itself so it outlives the game's scene; none shown, nothing.</summary>
    public void FadeOut()
    {
        if (SceneSearch.Find<Shell.Transitions.FadeCircle>(Runtime) is { } circle)
            circle.StartRoutine(circle.FadeCircleTo(SkipFadeFrom, SkipFadeTo, SkipFadeSeconds, isFadingOut: true));
    }

    IEnumerator<Wait?> DoHowToCheck()
    {
        yield return Wait.Run(howToTransition.StartAndWaitForChoice());
        if (howToTransition.IsSkipped)
            yield return Wait.Run(EndHowToCheck());
        else
            Pages.SetTrigger(GameTriggers.Next);
    }

    IEnumerator<Wait?> EndHowToCheck()
    {
        Pages.SetTrigger(AnimateExitTrigger);
        yield return Wait.Run(howToTransition.PlayExitAnim());
        GameStates.SetTrigger(GameTriggers.Next);
    }

    IEnumerator<Wait?> ExitBackToContainer()
    {
        Pages.SetTrigger(AnimateExitTrigger);
        yield return Wait.Seconds(LeaveSeconds);
        Menu.SetBool(MenuStateCondition.ShowAd, false);
        Menu.SetTrigger(MenuStateTrigger.Next);
    }
}

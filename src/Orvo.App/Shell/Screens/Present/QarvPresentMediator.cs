/*
 * Adds a park curtain and a background request to the shared present behaviour; the countdown and
 * the tap handling stay in the base class.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;

namespace Orvo.App.Shell.Screens.Present;

/// <summary>The characters' present screen: it asks for the title's background behind it.</summary>
public sealed class QarvPresentMediator : PresentMediator<QarvPresentMenuState>
{
    protected override TransitionSettings? Curtain => Transitions.Curtain.Park;

    public override string SceneName => OrvoScene.QarvPresentMenuState;

    [Orvo.Injection.Inject]
    public Root.SetOrvoBackgroundCanvas SetOrvoBackgroundCanvas { get; set; } = null!;

    protected override void SetupShown()
    {
        // Starts the countdown; without this call only a tap would move on.
        base.SetupShown();
        SetOrvoBackgroundCanvas.Dispatch(OrvoScene.Intro);
    }
}

/*
 * Gives the shared timed-or-tapped present behaviour its menu state and scene name.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;

namespace Orvo.App.Shell.Screens.Present;

/// <summary>The maker's present screen.</summary>
public sealed class OrvoPresentMediator : PresentMediator<OrvoPresentMenuState>
{
    public override string SceneName => OrvoScene.OrvoPresent;
}

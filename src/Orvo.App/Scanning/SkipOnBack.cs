using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Root;
using Orvo.Engine.Scenes;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Makes the back key do what a scan's Skip does. A scan opens over its game, which waits for the scan to
/// report, so the menu's Back has nowhere to go from it; the scan's own way out, which reports, is used instead.
/// </summary>
public sealed class SkipOnBack(Action skip) : Component
{
    MenuStateMachineView? menu;

    protected override void OnFirstFrame()
    {
        menu = Runtime.Scenes.FindActive(OrvoRootObject.MenuAnimator)?.Get<MenuStateMachineView>();
        if (menu is not null)
            menu.BackNotTaken += Skip;
    }

    protected override void OnDestroyed()
    {
        if (menu is not null)
            menu.BackNotTaken -= Skip;
    }

    void Skip()
    {
        if (Object.ActiveInHierarchy)
            skip();
    }
}

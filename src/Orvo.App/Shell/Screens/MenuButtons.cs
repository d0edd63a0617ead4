using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens;

/// <summary>Makes a kit button move the screen flow: a press fires the menu trigger it is given.</summary>
public static class MenuButtons
{
    public static SceneObject Fires(this SceneObject button, string trigger)
    {
        button.Add(new OrvoButtonView { MenuStateTriggerString = trigger });
        return button;
    }
}

using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Debug;

/// <summary>
/// The developer's menu panel, with the project's own menu inside. In the app as shipped it is hidden again
/// every frame, so a toggle shows it for one frame at most and a child never meets it.
/// </summary>
public sealed class DebugMenu : Component
{
    public static readonly Colour OnColour = new(1f, 0f, 0f);

    public SceneObject? DebugMenuPanel { get; set; }

    /// <summary>Makes the project's own menu, placed in the panel before the first frame.</summary>
    public Func<SceneObject>? ProjectDebugMenu { get; set; }

    public DebugView? DebugView { get; set; }

    /// <summary>Shows or hides the panel, and lets touches reach the canvases beside it to match.</summary>
    public void ToggleDebugMenu()
    {
        if (DebugMenuPanel is null)
            return;
        var show = !DebugMenuPanel.ActiveSelf;
        DebugMenuPanel.SetActive(show);
        if (Object.Parent is { } parent)
            foreach (var canvas in parent.GetAllInChildren<Canvas>(includeInactive: true))
                canvas.Raycasts = show;
    }

    public void ToggleSendDebugNotification(Toggle toggle)
    {
        DebugView?.OnSetNotification(toggle.IsOn);
        if (toggle.Object.GetInChildren<Image>() is { } image)
            image.Colour = toggle.IsOn ? OnColour : Colour.White;
    }

    protected override void OnFirstFrame()
    {
        if (DebugMenuPanel is not null && ProjectDebugMenu is not null)
            DebugMenuPanel.AddChild(ProjectDebugMenu());
    }

    protected override void OnFrame() => DebugMenuPanel?.SetActive(false);
}

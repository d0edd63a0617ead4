using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Backgrounds;

/// <summary>
/// Lets the cameras' world show through: while the screen it is on is open (the nursery's room, the dice
/// picnic's board), the root's background canvas, which lies over every world camera, is switched off, and it
/// comes back when the screen goes.
/// </summary>
public sealed class ShowsTheWorld : Component
{
    Canvas? hidden;

    protected override void OnActivated()
    {
        if (Games.Framework.SceneSearch.Find<BackgroundRootView>(Runtime)?.Object.Get<Canvas>() is { Enabled: true } canvas)
        {
            hidden = canvas;
            canvas.Enabled = false;
        }
    }

    protected override void OnDeactivated() => Restore();

    protected override void OnDestroyed() => Restore();

    void Restore()
    {
        if (hidden is not null && !hidden.IsDestroyed)
            hidden.Enabled = true;
        hidden = null;
    }
}

using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Gestra;

/// <summary>
/// The theme chooser of the mime game's theme panel (animals, monsters, circus, outdoors, fantasy). It keeps
/// its pictures' first looks and the two animators it would move; a choice changes nothing in the round.
/// </summary>
public sealed class QarvGestrasThemeSelection : Component
{
    public Image? circus { get; set; }

    public Image? outdoor { get; set; }

    public Image? fantasy { get; set; }

    public Picture? lockedTheme { get; set; }

    public (Picture? Circus, Picture? Outdoor, Picture? Fantasy) defaults { get; private set; }

    public Animator? menuStates { get; private set; }

    public Animator? gameStates { get; private set; }

    public OrvoDevice? device { get; private set; }

    protected override void OnCreated()
    {
        var slot = Runtime.Service<GestraSceneSlot>();
        if (slot.ThemeSelection is { IsDestroyed: false } other && other != this)
        {
            Runtime.Lifecycle.Destroy(Object);
            return;
        }
        slot.ThemeSelection = this;
        defaults = (circus?.Picture, outdoor?.Picture, fantasy?.Picture);
    }

    protected override void OnActivated()
    {
        menuStates = Runtime.Scenes.FindActive("MenuStateMachine")?.Get<Animator>();
        gameStates = Runtime.Scenes.FindActive("GameView")?.Get<Animator>();
    }

    protected override void OnFirstFrame() => device = Runtime.Service<GestraSceneSlot>().Manager?.orvoDevice;
}

using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Holds a how-to page's two go-on buttons off until its animation has acted out each step.</summary>
public sealed class InstructionHotfix : Component
{
    public Button? NextOne { get; set; }

    public Button? NextTwo { get; set; }

    public void EnableOne() => SetOn(NextOne, true);

    public void EnableTwo() => SetOn(NextTwo, true);

    protected override void OnActivated()
    {
        SetOn(NextOne, false);
        SetOn(NextTwo, false);
    }

    static void SetOn(Button? button, bool on)
    {
        if (button is not null)
            button.Interactable = on;
    }
}

using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>The button that confirms the chosen equipment: a menu button on the same object.</summary>
public sealed class EquipmentConfirmView : View
{
    /// <summary>How much of the button shows while it can't be pressed.</summary>
    const float DisabledAlpha = 0.45f;

    OrvoButtonView? button;

    public OrvoButtonView OrvoButton => button ??= Object.Require<OrvoButtonView>();

    public bool Interactable
    {
        set
        {
            Object.Require<Button>().Interactable = value;
            Object.Get<CanvasGroup>()?.Alpha = value ? 1f : DisabledAlpha;
        }
    }
}

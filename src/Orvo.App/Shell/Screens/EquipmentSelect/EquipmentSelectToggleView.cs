/*
 * Passes the user's changes of a Toggle to the base class's signal, from the toggle's first use
 * until the view is destroyed.
 */
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>A variant's tile: a plain on/off toggle on the same object.</summary>
public sealed class EquipmentSelectToggleView : BaseEquipmentSelectToggleView
{
    Toggle? toggle;

    Toggle Toggle
    {
        get
        {
            if (toggle is null)
            {
                toggle = Object.Require<Toggle>();
                toggle.Changed += ToggleStatusChanged;
            }
            return toggle;
        }
    }

    public override bool Selected
    {
        // Notifying here would send the session's own state back as a user's change.
        set => Toggle.SetWithoutNotify(value);
    }

    protected override void OnDestroyed()
    {
        // Tests the field, since the property would look up and subscribe a toggle never used.
        if (toggle is not null)
            toggle.Changed -= ToggleStatusChanged;
        base.OnDestroyed();
    }
}

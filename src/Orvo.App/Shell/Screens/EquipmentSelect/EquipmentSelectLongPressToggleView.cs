using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>
/// A base kind's tile on the main selection screen: a held press opens its variants, and a badge counts the
/// variants chosen. A kind with no variants is switched by a press of any length.
/// </summary>
public sealed class EquipmentSelectLongPressToggleView : BaseEquipmentSelectToggleView
{
    LongPressedToggle? toggle;

    /// <summary>The badge that counts the chosen variants.</summary>
    public SceneObject? Counter { get; set; }

    public Text? CounterText { get; set; }

    public bool hasExtendedEquipment { get; set; } = true;

    public Signal EquipmentSelectToggleLongPressedSignal { get; } = new();

    LongPressedToggle Toggle
    {
        get
        {
            if (toggle is null)
            {
                toggle = Object.Require<LongPressedToggle>();
                toggle.ToggleValueChangedSignal.AddListener(ToggleStatusChanged);
                toggle.ToggleLongPressDetectedSignal.AddListener(LongPressedDetected);
            }
            return toggle;
        }
    }

    public override bool Selected
    {
        set => Toggle.Selected = value;
    }

    public void ToggleCounter(bool show, string text)
    {
        Counter?.SetActive(show);
        CounterText?.Value = text;
    }

    void LongPressedDetected()
    {
        if (hasExtendedEquipment)
            EquipmentSelectToggleLongPressedSignal.Dispatch();
        else
            Toggle.Switch();
    }

    protected override void OnDestroyed()
    {
        if (toggle is not null)
        {
            toggle.ToggleValueChangedSignal.RemoveListener(ToggleStatusChanged);
            toggle.ToggleLongPressDetectedSignal.RemoveListener(LongPressedDetected);
        }
        base.OnDestroyed();
    }
}

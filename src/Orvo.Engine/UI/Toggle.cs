namespace Orvo.Engine.UI;

/// <summary>
/// A control that is on or off; a tap flips it. In a <see cref="ToggleGroup"/> at most one is on, and a tap
/// on the one that is on leaves it on unless the group may be empty. Its check graphic shows while on.
/// </summary>
public sealed class Toggle : Control, ITapHandler
{
    bool isOn;
    ToggleGroup? group;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while on, hidden while off.</summary>
    public Graphic? Check { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Leave(this);
            group = value;
            group?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Drops every listener of <see cref="Changed"/>: for a helper that leaves with its object.</summary>
    public void ClearListeners() => Changed = null;

    /// <summary>Sets the value without raising <see cref="Changed"/>: for restoring a saved state.</summary>
    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    public void OnTap(FingerEvent e)
    {
        if (!IsInteractable())
            return;
        if (isOn && group is { AllowSwitchOff: false })
            return;
        IsOn = !isOn;
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (Check is not null)
            Check.Enabled = isOn;
    }

    void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        if (Check is not null)
            Check.Enabled = value;
        if (value)
            group?.TurnedOn(this);
        if (notify)
            Changed?.Invoke(value);
    }
}

using Orvo.Engine.Animation;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>
/// A group of hint bubbles that follows the grown-ups' hint switch: shown through its animator's "Enabled",
/// or, with no animator, by showing its children. A group may be told to show or hide whatever the switch says.
/// </summary>
public sealed class HelpBubblesGroupView : View
{
    public const string EnabledBool = "Enabled";

    public Animator? animator { get; set; }

    public bool bubblesEnabled { get; set; }

    public bool overrideBubble { get; set; }

    public bool overrideValue { get; set; }

    /// <summary>A switch that shows the record's hint setting, when the group sits beside one.</summary>
    public Toggle? bubbleToggle { get; set; }

    /// <summary>The record's hint setting, handed over by the mediator for the toggle.</summary>
    public bool recordValue { get; set; } = true;

    public void SetAnimatorBoolean(bool value)
    {
        if (animator is not null)
            animator.SetBool(EnabledBool, value);
        else
            foreach (var child in Object.Children)
                child.SetActive(value);
    }

    public void SetAnimatorBooleanIfEnabled(bool value)
    {
        if (bubblesEnabled)
            SetAnimatorBoolean(value);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        SetAnimatorBoolean(overrideBubble ? overrideValue : bubblesEnabled);
    }

    protected override void OnFirstFrame() => bubbleToggle?.SetWithoutNotify(recordValue);
}

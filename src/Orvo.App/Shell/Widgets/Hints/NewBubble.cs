using Orvo.App.Kit.Controls;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Hints;

/// <summary>
/// The animated hint bubble of the parents' screens and the games, shown through its animator's bool
/// "Enabled". It can follow the nearest toggle above it, showing while that toggle is off; it can wait a
/// random moment before it first shows, and ignores requests while it waits.
/// </summary>
public sealed class NewBubble : Component
{
    public const string EnabledBool = "Enabled";

    Animator? animator;
    Toggle? toggle;
    bool pending, listening;

    /// <summary>The state the bubble takes each time it becomes active.</summary>
    public bool IsEnabled { get; set; }

    /// <summary>With a minimum above zero, the first state waits a random time between the two.</summary>
    public float EnableDelayMin { get; set; }

    public float EnableDelayMax { get; set; }

    public bool ShouldChangeWithParentToggle { get; set; }

    public bool MuteBubble { get; set; }

    public bool BubbleActivated => animator?.GetBool(EnabledBool) ?? false;

    public void ResetEnableDelay() => EnableDelayMin = EnableDelayMax = 0f;

    /// <summary>Shows or hides the bubble; asked to show while it shows, it pops its sound again as a nudge.</summary>
    public void SetActive(bool value)
    {
        animator ??= Object.Get<Animator>();
        if (pending || animator is null)
            return;
        if (value && animator.GetBool(EnabledBool) && !MuteBubble)
            Runtime.Service<UiSounds>().Play(UiSounds.BubbleIn);
        animator.SetBool(EnabledBool, value);
    }

    public void ToggleOrLongPressedButtonChanged(bool value) => SetActive(!value);

    protected override void OnActivated()
    {
        animator ??= Object.Get<Animator>();
        if (ShouldChangeWithParentToggle)
            Follow();
        if (EnableDelayMin > 0f)
            StartRoutine(Delayed());
        else
            SetActive(IsEnabled);
    }

    protected override void OnDeactivated()
    {
        pending = false;
        if (!listening)
            return;
        if (toggle is not null)
            toggle.Changed -= ToggleOrLongPressedButtonChanged;
        listening = false;
    }

    void Follow()
    {
        toggle = toggle is { IsDestroyed: false } ? toggle : Object.GetInParents<Toggle>();
        if (toggle is null)
        {
            Runtime.Log.Warning("Widgets", "hint bubble", "Toggle was not found. Reached root object.");
            ShouldChangeWithParentToggle = false;
            return;
        }
        toggle.Changed += ToggleOrLongPressedButtonChanged;
        listening = true;
    }

    IEnumerator<Wait?> Delayed()
    {
        pending = true;
        var max = MathF.Max(EnableDelayMin, EnableDelayMax);
        yield return Wait.Seconds(EnableDelayMin + ((max - EnableDelayMin) * Runtime.Random.NextSingle()));
        pending = false;
        SetActive(IsEnabled);
    }
}

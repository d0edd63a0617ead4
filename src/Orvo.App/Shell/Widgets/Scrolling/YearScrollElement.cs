using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Scrolling;

/// <summary>One year of the picker: its number, and an animator whose bool "Active" marks the chosen year.</summary>
public sealed class YearScrollElement : Component
{
    public const string ActiveBool = "Active";

    public Text? Text { get; set; }

    public Animator? Animator { get; set; }

    public bool Active => Animator?.GetBool(ActiveBool) ?? false;

    public void SetActive(bool value) => Animator?.SetBool(ActiveBool, value);
}

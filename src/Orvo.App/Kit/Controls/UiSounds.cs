namespace Orvo.App.Kit.Controls;

/// <summary>
/// The run's interface sounds by name: controls ask for one here, and the sound service plays what it hears.
/// Keeping controls apart from the player lets scenes and tests run with no sound at all.
/// </summary>
public sealed class UiSounds
{
    public const string Tap = "ui_tap";
    public const string Go = "ui_go";
    public const string Back = "ui_back";
    public const string ToggleOn = "ui_toggle_on";
    public const string ToggleOff = "ui_toggle_off";
    public const string Page = "ui_page";
    public const string Open = "ui_open";
    public const string Close = "ui_close";
    public const string Confetti = "ui_confetti";
    public const string Reveal = "sfx_big_reveal_main";
    public const string BubbleIn = "SFX_BubbleIn";
    public const string Locked = "ui_locked";

    readonly List<string> played = [];

    /// <summary>Raised with the name of each sound asked for.</summary>
    public event Action<string>? Played;

    /// <summary>The names asked for so far in this run, oldest first.</summary>
    public IReadOnlyList<string> History => played;

    public void Play(string name)
    {
        played.Add(name);
        Played?.Invoke(name);
    }
}

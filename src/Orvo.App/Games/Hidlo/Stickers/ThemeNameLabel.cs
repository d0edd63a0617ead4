using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hidlo.Stickers;

/// <summary>The chosen theme's name between the arrows that change it, in the current language.</summary>
public sealed class ThemeNameLabel : Component
{
    int shown = -1;

    public QarvHidloGameController controller { get; set; } = null!;

    public Text text { get; set; } = null!;

    /// <summary>The key of each theme's name, in theme order.</summary>
    public IReadOnlyList<string> keys { get; set; } = [];

    protected override void OnActivated() => shown = -1;

    protected override void OnFrame()
    {
        var index = controller.themeSelectedIndex;
        if (index == shown || index < 0 || index >= keys.Count)
            return;
        shown = index;
        text.Value = controller.LocalizationService.GetText(keys[index]);
    }
}

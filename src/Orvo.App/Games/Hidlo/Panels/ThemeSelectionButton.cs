/*
 * Switches a theme's button between an unlocked and a locked look. ThemeSelection calls
 * SetUnlockedStatus whenever its panel becomes active, and the button keeps no locked state
 * itself.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>A theme's button: its own colours and picture while unlocked, greyed with a lock while locked.</summary>
public sealed class ThemeSelectionButton : Component
{
    public Panel? background { get; set; }

    public Panel? shadow { get; set; }

    public Image? icon { get; set; }

    /// <summary>
    /// The unlocked look comes from the stored originals, not from the widgets, so they must be
    /// filled before the first call.
    /// </summary>
    public Colour originalBGColor { get; set; }

    public Colour originalShadowColor { get; set; }

    public Picture? originalIconSprite { get; set; }

    public Colour lockedBGColor { get; set; }

    public Colour lockedShadowColor { get; set; }

    public Picture? lockedIconSprite { get; set; }

    public SceneObject? unlockedText { get; set; }

    public SceneObject? lockedText { get; set; }

    /// <summary>
    /// Each part is set for both cases, so calls can be repeated in either direction; parts left
    /// null are skipped.
    /// </summary>
    public void SetUnlockedStatus(bool unlocked)
    {
        background?.Colour = unlocked ? originalBGColor : lockedBGColor;
        shadow?.Colour = unlocked ? originalShadowColor : lockedShadowColor;
        icon?.Picture = unlocked ? originalIconSprite : lockedIconSprite;
        unlockedText?.SetActive(unlocked);
        lockedText?.SetActive(!unlocked);
    }
}

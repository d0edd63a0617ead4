/*
 * Keeps a row of icons in step with a count of rounds. IncreaseCounter lights the next icon from
 * the controller's lastNibbet, so that must be set beforehand; ResetCounter darkens the row for a
 * new count.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>The bar of orvlets of one game: one icon lights, in the round's Nibbetkin colour, for each counted round.</summary>
public sealed class OrvletBar : Component
{
    public Image[] iconSpriteRenderers { get; set; } = [];

    public Picture? deactivatedSprite { get; set; }

    public Picture? activatedSprite { get; set; }

    public Colour deactivatedColor { get; set; } = Colour.White;

    public HoardlingsGameController controller { get; set; } = null!;

    /// <summary>
    /// Both the count and the index of the next icon to light: with three icons, calls light 0, 1
    /// and 2, and a fourth only logs a warning.
    /// </summary>
    public int capturedOrvlets { get; private set; }

    public void IncreaseCounter()
    {
        if (capturedOrvlets == iconSpriteRenderers.Length)
        {
            Runtime.Log.Warning(nameof(OrvletBar), nameof(IncreaseCounter), "No more SpriteRenderers in Bar");
            return;
        }
        var icon = iconSpriteRenderers[capturedOrvlets++];
        // With no activated picture set, the icon keeps its own and only the colour changes.
        icon.Picture = activatedSprite ?? icon.Picture;
        icon.Colour = controller.lastNibbet?.color ?? Colour.White;
    }

    public void ResetCounter()
    {
        capturedOrvlets = 0;
        foreach (var icon in iconSpriteRenderers)
        {
            icon.Picture = deactivatedSprite ?? icon.Picture;
            icon.Colour = deactivatedColor;
        }
    }
}

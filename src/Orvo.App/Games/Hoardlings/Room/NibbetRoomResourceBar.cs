/*
 * Colours a row of icons from a count: with 2 resources and 5 icons, the first two look available
 * and the other three do not. A count above the number of icons lights them all; zero lights none.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Room;

/// <summary>The room's care resources: one lit icon for each left.</summary>
public sealed class NibbetRoomResourceBar : Component
{
    public Colour availableColor { get; set; } = Colour.White;

    public Colour unavailableColor { get; set; } = Colour.Black;

    public Image[] icons { get; set; } = [];

    public int availableResources { get; private set; }

    public void SetResources(int numerOfResources)
    {
        availableResources = numerOfResources;
        for (var i = 0; i < icons.Length; i++)
            icons[i].Colour = i < numerOfResources ? availableColor : unavailableColor;
    }
}

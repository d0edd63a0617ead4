using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>The game's pictures: its own sheet, and the kit's scenery the themes and stickers borrow.</summary>
public static class HidloArt
{
    public const string Sheet = "games/hidlo/hidlo";

    public static Picture Own(string part) => new(Sheet, part);

    public static Picture Scenery(string part) => new("kit/scenery", part);

    public static Picture Bits(string part) => new("kit/bits", part);

    public static Picture Icon(string part) => new("kit/icons", part);
}

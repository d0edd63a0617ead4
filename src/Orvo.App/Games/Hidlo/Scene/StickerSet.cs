/*
 * Holds the fixed, ordered list of stickers, each with its name, its picture and the tint to draw
 * it with. The pictures come from three HidloArt sources, Own, Icon and Scenery, under the same
 * name as the entry.
 */
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>The stickers in the tray: dress-up pieces first, then creatures, treats and things from the park.</summary>
public static class StickerSet
{
    /// <summary>
    /// Filled once, when the class is first used, and then shared by its readers; the order here is
    /// the order they get. The tint is white except for the star and the balloon, which take a
    /// palette colour.
    /// </summary>
    public static IReadOnlyList<(string Name, Picture Picture, Colour Tint)> All { get; } =
    [
        ("crown", HidloArt.Own("crown"), Colour.White),
        ("glasses", HidloArt.Own("glasses"), Colour.White),
        ("moustache", HidloArt.Own("moustache"), Colour.White),
        ("party-hat", HidloArt.Own("party-hat"), Colour.White),
        ("bow", HidloArt.Own("bow"), Colour.White),
        ("bunny-ears", HidloArt.Own("bunny-ears"), Colour.White),
        ("heart", HidloArt.Own("heart"), Colour.White),
        ("star", HidloArt.Icon("star"), Palette.Sun),
        ("ladybird", HidloArt.Own("ladybird"), Colour.White),
        ("butterfly", HidloArt.Scenery("butterfly"), Colour.White),
        ("fish", HidloArt.Own("fish"), Colour.White),
        ("ice-cream", HidloArt.Own("ice-cream"), Colour.White),
        ("rocket", HidloArt.Own("rocket"), Colour.White),
        ("planet", HidloArt.Own("planet"), Colour.White),
        ("balloon", HidloArt.Scenery("balloon"), Palette.Coral),
        ("rainbow", HidloArt.Scenery("rainbow"), Colour.White),
        ("tulip", HidloArt.Scenery("tulip"), Colour.White),
        ("mushroom", HidloArt.Scenery("mushroom"), Colour.White),
        ("sun", HidloArt.Scenery("sun"), Colour.White),
        ("kite", HidloArt.Scenery("kite"), Colour.White),
    ];
}

using Orvo.Engine.Drawing;

namespace Orvo.App.Kit.Scenery;

/// <summary>The colours of one place: its sky, its three bands of hills from far to near, and its kind of tree.</summary>
public sealed record PlaceLook(Colour Sky, Colour Far, Colour Middle, Colour Near, string Tree)
{
    public static PlaceLook Of(Place place) => place switch
    {
        Place.PuppetStage => new(Hex("#8FD3FF"), Hex("#CDEBB8"), Hex("#A8DE9A"), Hex("#8ACF86"), "blossom-tree"),
        Place.Railway => new(Hex("#9ED8FF"), Hex("#C4E6C0"), Hex("#9FD69A"), Hex("#B9DC8E"), "poplar"),
        Place.Wood => new(Hex("#A9DCEB"), Hex("#9CCFA6"), Hex("#6FBF85"), Hex("#5FAF74"), "pine"),
        Place.Hatchery => new(Hex("#FFE2B8"), Hex("#F4E3A6"), Hex("#D8D98E"), Hex("#C4D27C"), "autumn-tree"),
        Place.VegetablePatch => new(Hex("#86D1FF"), Hex("#C9EDB4"), Hex("#A4DE98"), Hex("#95CF74"), "apple-tree"),
        Place.PicnicBoard => new(Hex("#7CCBFF"), Hex("#D4F0BE"), Hex("#B0E3A2"), Hex("#9AD98F"), "tree"),
        _ => new(Hex("#A8DEFF"), Hex("#C9EDB4"), Hex("#A4DE98"), Hex("#86D48B"), "tree"),
    };

    static Colour Hex(string hex) => Colour.Hex(hex);
}

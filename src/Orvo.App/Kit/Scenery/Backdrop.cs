using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Scenery;

/// <summary>
/// A place drawn in three layers that fill the canvas, so a scene can move them apart: the far one holds the
/// sky, sun, clouds and distant hills; the middle one the trees and rolling hills; the near one the ground and
/// the place's own things. Everything is placed by fractions, so the same place lays out landscape and portrait.
/// A place stands still, so it is painted once and shown from a texture until something in it changes.
/// </summary>
public static class Backdrop
{
    public const string Far = "Far";
    public const string Middle = "Middle";
    public const string Near = "Near";

    /// <summary>How high the horizon is, as a fraction of the screen.</summary>
    const float LandscapeGround = 0.36f;
    const float PortraitGround = 0.3f;

    /// <summary>Where the long cloud's middle hangs on a landscape screen: right of the middle and below the top, in canvas units.</summary>
    static readonly Vector2 LongCloudFromTopMiddle = new(136f, -90f);

    /// <summary>A portrait screen is narrower, so its things stand closer together and a little smaller.</summary>
    const float PortraitSpread = 0.8f;
    const float PortraitShrink = 0.85f;

    public static SceneObject Of(Place place, bool portrait = false)
    {
        var look = PlaceLook.Of(place);
        var ground = portrait ? PortraitGround : LandscapeGround;
        return Ui($"Backdrop-{place}",
            FarLayer(look, ground, portrait),
            MiddleLayer(look, ground, portrait),
            NearLayer(place, look, ground, portrait)).Filling().With(new CachedLayer());
    }

    static SceneObject FarLayer(PlaceLook look, float ground, bool portrait)
    {
        var longCloud = Scene("cloud-long", new Vector2(0.62f, 0.86f), 200f);
        // On a landscape screen the long cloud keeps its place from the top's middle, where the games' titles
        // hang, rather than its share of the screen: on a taller or a wider screen a share would move it out from
        // behind a title and let a sliver of it show at the title's edge.
        if (!portrait)
            longCloud.At(new Vector2(0.5f, 1f), new Vector2(0.5f), LongCloudFromTopMiddle.X, LongCloudFromTopMiddle.Y);
        return Ui(Far,
            Shapes.Slab("Sky", look.Sky, 0f).Filling(),
            Scene("sun", new Vector2(0.86f, 0.8f), 190f),
            Scene("cloud", new Vector2(0.14f, 0.72f), 170f),
            longCloud,
            Hills("hills-far", look.Far, ground + 0.12f)).Filling();
    }

    static SceneObject MiddleLayer(PlaceLook look, float ground, bool portrait) => Ui(Middle,
        Scene(look.Tree, new Vector2(0.07f, ground + 0.04f), portrait ? 190f : 210f, standing: true),
        Scene(look.Tree, new Vector2(0.93f, ground + 0.05f), portrait ? 170f : 230f, standing: true),
        Scene("bush", new Vector2(0.8f, ground + 0.02f), 110f, standing: true),
        Hills("hills-middle", look.Middle, ground + 0.04f)).Filling();

    static SceneObject NearLayer(Place place, PlaceLook look, float ground, bool portrait)
    {
        var near = Ui(Near, Hills("hills-near", look.Near, ground - 0.02f)).Filling();
        var shrink = portrait ? PortraitShrink : 1f;
        foreach (var (part, at, width) in Things(place))
            near.AddChild(Thing(part, portrait ? new Vector2(0.5f + ((at.X - 0.5f) * PortraitSpread), at.Y * ground / LandscapeGround) : at, width * shrink));
        near.AddChild(Scene("daisy", new Vector2(0.06f, 0.07f), 34f, standing: true));
        near.AddChild(Scene("daisy", new Vector2(0.68f, 0.03f), 30f, standing: true));
        near.AddChild(Scene("grass", new Vector2(0.3f, 0.05f), 60f, standing: true));
        return near;
    }

    /// <summary>What stands in each place, by its foot as fractions of a landscape screen and its width, back to front.</summary>
    static (string Part, Vector2 At, float Width)[] Things(Place place) => place switch
    {
        Place.PuppetStage => [("bunting", new(0.5f, 0.62f), 900f), ("stage", new(0.5f, 0.1f), 500f)],
        Place.Railway => [("station", new(0.2f, 0.24f), 220f), ("rails", new(0.5f, 0.1f), 1100f)],
        Place.Wood => [("pine", new(0.58f, 0.33f), 120f), ("pine", new(0.8f, 0.3f), 150f), ("pine", new(0.2f, 0.28f), 150f), ("bush", new(0.5f, 0.24f), 120f), ("lantern", new(0.66f, 0.12f), 80f), ("log", new(0.4f, 0.1f), 200f), ("mushroom", new(0.22f, 0.08f), 70f)],
        Place.Hatchery => [("fence", new(0.75f, 0.25f), 220f), ("hen-house", new(0.36f, 0.12f), 330f), ("nest", new(0.68f, 0.1f), 190f)],
        Place.VegetablePatch => [("fence", new(0.18f, 0.26f), 200f), ("veg-bed", new(0.48f, 0.1f), 600f), ("watering-can", new(0.85f, 0.08f), 110f)],
        Place.PicnicBoard => [("balloon", new(0.2f, 0.55f), 70f), ("picnic-cloth", new(0.5f, 0.06f), 620f), ("basket", new(0.82f, 0.12f), 130f)],
        _ => [("bench", new(0.18f, 0.24f), 180f), ("signpost", new(0.86f, 0.22f), 90f), ("sandpit", new(0.5f, 0.08f), 640f)],
    };

    static SceneObject Hills(string art, Colour colour, float top)
    {
        var hills = Ui(art).With(new Image { Picture = new Picture($"kit/{art}"), Colour = colour, RaycastTarget = false });
        hills.Rect.AnchorMin = new Vector2(0f, 0f);
        hills.Rect.AnchorMax = new Vector2(1f, top);
        hills.Rect.Pivot = new Vector2(0.5f, 0f);
        hills.Rect.SizeDelta = Vector2.Zero;
        return hills;
    }

    /// <summary>A piece of the park's scenery; a standing one is placed by its foot.</summary>
    static SceneObject Scene(string part, Vector2 at, float width, bool standing = false) =>
        Piece("kit/scenery", part, at, width, standing);

    static SceneObject Thing(string part, Vector2 at, float width) =>
        Piece(IsPlace(part) ? "kit/places" : "kit/scenery", part, at, width, standing: true);

    static bool IsPlace(string part) => part is "stage" or "rails" or "station" or "hen-house" or "nest" or "veg-bed"
        or "watering-can" or "picnic-cloth" or "basket" or "lantern";

    static SceneObject Piece(string sheet, string part, Vector2 at, float width, bool standing)
    {
        var piece = Ui(part).With(new Image { Picture = new Picture(sheet, part), PreserveAspect = true, RaycastTarget = false })
            .At(at, pivot: new Vector2(0.5f, standing ? 0f : 0.5f));
        piece.Add(new SizeByWidth(width));
        return piece;
    }
}

using Orvo.App.Games.Hoardlings.Scan;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>The hatchery's conveyor belt: a sliding surface of slats seen through the belt's track, and a roller at each end.</summary>
public static class BeltPiece
{
    public const string Surface = "Surface";
    const float Width = 1100f, Height = 90f, RollerSize = 68f, SlatGap = 60f;
    static readonly Colour Frame = Colour.Hex("#3B2A4D"), Track = Colour.Hex("#6A5A7C"), Slat = Colour.Hex("#54466A"), Roller = Colour.Hex("#FFC53D"), Hub = Colour.Hex("#E0A21F");

    /// <summary>A belt standing still until its <see cref="HoardlingsBelts"/> is switched on.</summary>
    public static SceneObject Make(float y, out HoardlingsBelts belts)
    {
        var surface = Ui(Surface).At(Anchor.Left, pivot: new Vector2(0f, 0.5f)).Sized(Width, Height - 24f);
        var period = HoardlingsBelt.PatternWidth;
        for (var x = -period; x < Width + period; x += SlatGap)
            surface.AddChild(Shapes.Slab("Slat", Slat, 6f).At(Anchor.Left, x: x).Sized(16f, Height - 34f));
        var track = Shapes.Slab("Track", Track, (Height - 24f) / 2f).Filling(12f).With(new Mask { Corner = (Height - 24f) / 2f });
        track.AddChild(surface);
        var (left, right) = (RollerAt(Anchor.Left, 44f), RollerAt(Anchor.Right, -44f));
        var belt = new HoardlingsBelt { mat = surface, beltA = left, beltB = right, speed = 6f };
        belts = new HoardlingsBelts { belts = [belt], beltsEnabled = false };
        return Ui("Belt", Shapes.Slab("Frame", Frame, Height / 2f).Filling(), track, left, right)
            .At(Anchor.Bottom, y: y).Sized(Width, Height).With(belt).With(belts);
    }

    /// <summary>A roller with a cross on its face, so that its turning shows.</summary>
    static SceneObject RollerAt(Vector2 anchor, float x) =>
        Ui("Roller",
            Shapes.Slab("Rim", Roller, RollerSize / 2f).Filling(),
            Shapes.Slab("Spoke", Hub, 5f).At(Anchor.Centre).Sized(RollerSize - 18f, 10f),
            Shapes.Slab("Spoke", Hub, 5f).At(Anchor.Centre).Sized(10f, RollerSize - 18f),
            Shapes.Slab("Axle", Frame, 8f).At(Anchor.Centre).Sized(16f, 16f))
        .At(anchor, x: x).Sized(RollerSize, RollerSize);
}

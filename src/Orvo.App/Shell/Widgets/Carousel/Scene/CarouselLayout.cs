using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Widgets.Carousel.Scene;

/// <summary>
/// Builds a carousel: a clear swipe area holding the turning ring, a pivot for each panel, and the left and
/// right arrows below the front panel.
/// </summary>
public static class CarouselLayout
{
    /// <summary>How far the arrows sit below the ring's centre, as a share of the area's height.</summary>
    const float ArrowDrop = 0.5f;

    public static SceneObject Make(string name, Vector2 size, float radius, ScreenOrientation orientation, params SceneObject[] panels)
    {
        var carousel = new Carousel { CircleRadius = radius, ContainerOrientation = orientation };
        var area = Ui(name).Sized(size).With(new Panel { Colour = Colour.Clear });
        var ring = Ui("Ring").Filling();
        area.AddChild(ring);
        carousel.Ring = ring.Transform;
        foreach (var panel in panels)
        {
            var pivot = Ui($"{panel.Name}-pivot").Filling().With(new CarouselPanelPivot()).With(new CanvasGroup());
            ring.AddChild(pivot.With(panel.With(new CarouselPanel())));
        }
        area.With(carousel);
        area.AddChild(Buttons.Round("Previous", "left", Palette.Cream, carousel.PrevIndex, Sizes.ChildTarget, UiSounds.Page)
            .At(Anchor.Centre, x: (-size.X / 2f) + (Sizes.ChildTarget / 2f), y: -size.Y * ArrowDrop));
        area.AddChild(Buttons.Round("Following", "right", Palette.Cream, carousel.NextIndex, Sizes.ChildTarget, UiSounds.Page)
            .At(Anchor.Centre, x: (size.X / 2f) - (Sizes.ChildTarget / 2f), y: -size.Y * ArrowDrop));
        return area;
    }
}

using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Backgrounds;

/// <summary>
/// The root's background canvas, drawn under every screen: a cream fill, and as decoration the park or the
/// makers' plain card. The splash and the title stand on the park; the makers' card on cream.
/// </summary>
public static class BackgroundRoot
{
    public const string Name = "Backgrounds";

    /// <summary>Below every screen's canvas.</summary>
    const int SortOrder = -100;

    public const int Park = 0, Card = 1;

    public static SceneObject Build(BackgroundRootView view)
    {
        var canvas = new SceneObject(Name, ui: true);
        canvas.Add(new Canvas { SortOrder = SortOrder });
        canvas.Add(view);
        var image = Ui("Background").Filling().With(new Image { Colour = Palette.Cream, RaycastTarget = false });
        canvas.AddChild(image);
        view.BackgroundImage = image.Require<Image>();
        var park = Backdrop.Of(Place.Park, portrait: true);
        var card = Shapes.Slab("Card", Palette.Cream, 0f).Filling();
        canvas.With(park, card);
        view.imageType.AddRange([park, card]);
        card.SetActive(false);
        view.canvasBackgrounds.AddRange(
        [
            new(OrvoScene.Start, null, Park),
            new(OrvoScene.Intro, null, Park),
            new(OrvoScene.OrvoPresent, null, Card),
        ]);
        return canvas;
    }
}

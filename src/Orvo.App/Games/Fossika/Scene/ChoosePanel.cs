/*
 * Builds the plant choice as one long strip of equally wide tiles, which the panel component
 * receives as both viewport and holder. Make creates the strip and the panel first, since tiles,
 * arrows and dialog all refer to them, then adds the tiles in plant order and hands the arrows and
 * the dialog's canvas group back to the panel. Tile gives each plant its own selectable component
 * and dots, while Dots and DotsFor are public so that other panels can build the same row.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>
/// The plant choice: seven beds on a strip, one in front, each plant a shadow until grown and locked until it
/// can be chosen, with its name and part dots; arrows either side, the go button at the bottom right.
/// </summary>
public static class ChoosePanel
{
    public const string GoButton = "ChoosePlant", NextArrow = "NextPlant", PrevArrow = "PrevPlant", Restart = "Restart";
    /// <summary>
    /// Serves as tile width, as distance between neighbouring tiles and, times the number of
    /// plants, as strip length; the three must agree or the tiles overlap or drift off centre.
    /// </summary>
    public const float TileStep = 1136f;
    const float DotSize = 34f, DotGap = 48f;

    /// <summary>A plant not yet grown shows as a dusky shadow of itself.</summary>
    static readonly Orvo.Engine.Drawing.Colour Shadowed = new(0.42f, 0.4f, 0.55f, 0.8f);

    public static SceneObject Make(FossikaGameController controller, SceneObject mapView)
    {
        // The strip starts at the screen's middle, so the tile in front stands centred on any screen.
        var strip = Ui("Strip").At(Anchor.Centre, pivot: new Vector2(0f, 0.5f)).Sized(TileStep * Plants.All.Count, 640f);
        var panel = new ChooseDinosaur { controller = controller, viewport = strip, selectableDinosaursHolder = strip, mapObject = mapView };
        for (var i = 0; i < Plants.All.Count; i++)
            strip.AddChild(Tile(controller, panel, i));
        var restart = RestartDialog(panel);
        var prev = Buttons.Round(PrevArrow, "left", Palette.Cream, panel.PrevDinosaur, Sizes.ChildTarget).At(Anchor.Left, x: 130f, y: 20f);
        var next = Buttons.Round(NextArrow, "right", Palette.Cream, panel.NextDinosaur, Sizes.ChildTarget).At(Anchor.Right, x: -130f, y: 20f);
        (panel.prevArrow, panel.nextArrow) = (prev, next);
        // Require needs the canvas group that RestartDialog adds to the dialog.
        panel.modalWindow = restart.Require<CanvasGroup>();
        var content = GameScene.Panel(panel,
            Backdrop.Of(Place.VegetablePatch),
            Ui("Viewport", strip).Filling(),
            Characters.ZeffZeff(0.5f).At(Anchor.BottomLeft, x: 150f, y: 30f),
            SpeechBubble.Make("Choose", "Which plant shall we grow?", 640f, 110f).Localized("fossika_choose").At(Anchor.Top, y: -30f),
            prev,
            next,
            Buttons.Round(GoButton, "check", Palette.GoDeep, panel.Submit, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            FossikaScene.ExitButton(controller),
            restart);
        // Fully transparent but still a raycast target, so a touch that lands between the controls
        // reaches the panel's own object.
        content.Add(new Image { Colour = Palette.White.WithAlpha(0f), RaycastTarget = true });
        return content;
    }

    /// <summary>One plant in its bed.</summary>
    static SceneObject Tile(FossikaGameController controller, ChooseDinosaur panel, int plant)
    {
        var art = Plants.All[plant];
        var dirt = Shapes.Art("Dirt", new Orvo.Engine.Drawing.Picture("games/fossika/garden", "mound"), new Vector2(440f, 186f)).At(Anchor.Centre, y: -170f);
        var picture = Shapes.Art("Plant", art.completeSprite, Plants.Frame * 1.05f).At(Anchor.Centre, y: -20f);
        var locked = Ui("Lock", Shapes.Slab("Disc", Palette.Cream, 56f).Filling(), Shapes.Icon("lock", Palette.Ink, 64f).At(Anchor.Centre)).At(Anchor.Centre, y: 10f).Sized(112f, 112f);
        var name = Ui("Name", Shapes.Slab("Pill", Palette.Cream, 30f).Filling(),
            Shapes.Words("Words", art.dinoName, TextStyles.Label with { Align = Orvo.Engine.Text.TextAlign.Center }).Filling(12f).Localized(art.dinoNameLocKey))
            .At(Anchor.Bottom, y: 34f).Sized(360f, 60f);
        var dots = Dots(out var dotImages).At(Anchor.Bottom, y: 104f);
        var sparkles = Shapes.Icon("sparkle", Palette.Sun, 80f).At(Anchor.Centre, x: 130f, y: 150f).With(new Pulse(0.12f, 1.1f));
        // The pivot is the tile's middle, so plant 0 is centred on the strip's left edge, which
        // itself sits at the middle of the screen. Plant 2 is centred 2272 units to the right, and
        // shifting the strip left by that much brings it to the front.
        var tile = Ui($"Plant{plant}", dirt, picture, sparkles, locked, dots, name).At(Anchor.Left, pivot: new Vector2(0.5f), x: TileStep * plant)
            .Sized(TileStep, 640f);
        // Hands the selectable the objects built above, so it can change their look without
        // searching the tree; the name and dots are listed together as what to hide while the
        // plant is locked.
        tile.Add(new SelectableDinosaur
        {
            darkenedColor = Shadowed,
            dinosaurIndex = plant,
            plantImage = picture.Require<Image>(),
            dirtImage = dirt.Require<Image>(),
            lockedImage = locked,
            hiddenOnLockedObjects = [name, dots],
            plantParticles = sparkles,
        });
        // These dots are tied to this tile's own index instead of following the chosen plant, and
        // there is no plant image for them to drive, hence the null.
        tile.Add(DotsFor(controller, panel, dotImages, null, followsChosen: false, plant));
        return tile;
    }

    /// <summary>A row of dots, one per part.</summary>
    public static SceneObject Dots(out Graphic[] dots)
    {
        var row = Ui("Dots").Sized(DotGap * Plants.Parts, DotSize + 12f);
        dots = new Graphic[Plants.Parts];
        for (var i = 0; i < Plants.Parts; i++)
        {
            // Centres the row on its parent whatever the number of parts: with three, the offsets
            // are -48, 0 and 48, leaving 14 units clear between dots 34 wide.
            var dot = Ui($"Dot{i}", Shapes.Slab("Face", Palette.Sun, DotSize / 2f).Filling()).At(Anchor.Centre, x: (i - ((Plants.Parts - 1) / 2f)) * DotGap).Sized(DotSize, DotSize);
            // The coloured face is the dot's single child, and its Panel is the graphic to
            // recolour; the outer object only places it.
            dots[i] = dot.Children.First().Require<Panel>();
            row.AddChild(dot);
        }
        return row;
    }

    /// <summary>
    /// The index matters for a row bound to one plant; a caller that sets followsChosen can leave
    /// it at 0.
    /// </summary>
    public static DinosaurDots DotsFor(FossikaGameController controller, QarvFossikaCanvasGroup group, Graphic[] dots, Image? plant, bool followsChosen, int index = 0) => new()
    {
        controller = controller,
        canvasGroup = group,
        dots = dots,
        dinosaurImage = plant,
        dinosaurIndex = index,
        followsChosen = followsChosen,
        enabledDot = Palette.Sun,
        disabledDot = Palette.Ink.WithAlpha(0.22f),
    };

    /// <summary>Grow a grown plant again? Yes starts it from nothing.</summary>
    static SceneObject RestartDialog(ChooseDinosaur panel)
    {
        // Both answers go through one method, with 1 for yes and 0 for no.
        var dialog = Dialogs.Ask(Restart, "Grow it again?", "This plant is grown. Shall we plant it again and find all its parts once more?",
            "Yes", "No", () => panel.ModalWindowInput(1), () => panel.ModalWindowInput(0));
        // These lookups go by the object names inside the dialog, and the null-forgiving marks
        // mean a name that no longer matches shows up only at run time.
        dialog.FindDeep("Title", includeInactive: true)!.Localized("fossika_restart_title");
        dialog.FindDeep("Message", includeInactive: true)!.Localized("fossika_restart_body");
        dialog.FindDeep("Yes", includeInactive: true)!.Localized("fossika_restart_yes");
        dialog.FindDeep("No", includeInactive: true)!.Localized("fossika_restart_no");
        dialog.Add(new CanvasGroup { Alpha = 0f });
        // Starts both inactive and at zero alpha, so showing the dialog takes activating it as
        // well as raising its alpha.
        dialog.SetActive(false);
        return dialog;
    }
}

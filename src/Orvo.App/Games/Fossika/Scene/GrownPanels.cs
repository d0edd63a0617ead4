/*
 * Builds two panels in code and returns each as a scene object. Complete stacks the bed, turning
 * rays, glows and every plant picture, then hands those same pieces to a DinosaurComplete and its
 * DinosaurCompleteSequence to drive. TryAgain does the like for LetsTryAgain, and also stores its
 * toy on the controller. The name and title texts start empty and are passed to the panel
 * components. In both panels the "next" button moves the game on by setting the Next trigger on
 * the panel's state animator.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Rewards;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>The grown plant's celebration over the rippling bed, and the word at the end of each dig.</summary>
public static class GrownPanels
{
    public const string CompleteButton = "GrownNext", AgainButton = "TryAgain", DoneButton = "AllDone";
    /// <summary>
    /// The same sheet and id as the last entry of Plants, so renaming that picture means changing
    /// it here too.
    /// </summary>
    public static readonly Picture Toy = new("games/fossika/plants", "sunflower");
    const int Rays = 10;
    const float RayAlpha = 0.55f;

    public static SceneObject Complete(FossikaGameController controller, MapCamera camera, CanvasGroup soil, RippleEffect ripple)
    {
        var name = Shapes.Words("Name", "", TextStyles.Headline with { Align = Orvo.Engine.Text.TextAlign.Center });
        var next = Buttons.Round(CompleteButton, "next", Palette.GoDeep, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse());
        // A holder of no size, so each ray starts from one point and turning the holder spins the
        // whole fan about it. Its group alpha dims the rays together and leaves their own colours
        // alone.
        var rays = Ui("Rays").At(Anchor.Centre, y: -10f).Sized(0f, 0f).With(new RotateOverTime { speed = 14f }).With(new CanvasGroup { Alpha = RayAlpha });
        var rayImages = new List<Image>();
        for (var i = 0; i < Rays; i++)
        {
            // The pivot is at the middle of the ray's foot, so the rotation below swings it
            // outward from the centre like a spoke.
            var ray = Ui($"Ray{i}").With(new Image { Picture = new Picture("games/fossika/garden", "ray"), RaycastTarget = false, Colour = Palette.Sun })
                .At(Anchor.Centre, pivot: new Vector2(0.5f, 0f)).Sized(60f, 420f);
            // Spaces the rays evenly over a full turn: with 10 rays they stand 36 degrees apart,
            // so ray 3 is at 108 degrees.
            ray.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.Tau / Rays);
            rayImages.Add(ray.Require<Image>());
            rays.AddChild(ray);
        }
        // Three glows on one centre, 520, 400 and 280 units across. A fifth would come out at 40,
        // and a sixth below zero.
        var glows = Enumerable.Range(0, 3).Select(i => Ui($"Glow{i}").With(new Image { Picture = new Picture("games/fossika/garden", "glow"), RaycastTarget = false })
            .At(Anchor.Centre, y: -10f).Sized(new Vector2(520f - (i * 120f)))).ToArray();
        // One picture per plant, in the order of Plants.All and on the same spot, so child i is
        // plant i. The panel receives these children as its list, and any other child added here
        // would shift that match.
        var plants = Ui("Grown", [.. Enumerable.Range(0, Plants.All.Count).Select(i => Shapes.Art($"Grown{i}", Plants.Whole(i), Plants.Frame * 1.2f).At(Anchor.Centre, y: -20f).With(new PopIn(0.6f)))]).Filling();
        var particles = Confetti.Make("Celebration");
        var sequence = new DinosaurCompleteSequence { controller = controller, button = next.Require<Button>(), rippleEffect = new Bloomwell.RippleEffect { rings = ripple } };
        var panel = new DinosaurComplete
        {
            controller = controller,
            dinoName = name.Require<Text>(),
            finishParticle = particles,
            dinoSequence = sequence,
            completePlantObjects = [.. plants.Children],
            plantFinishedRays = rayImages,
            glows = [.. glows.Select(g => g.Require<Image>())],
            rippleEffect = ripple,
            mainCamera = camera,
            caveRenderer = soil,
        };
        // The animator is looked up at the press, not while building, and a press while it is null
        // does nothing.
        next.Require<Button>().Clicked += () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next);
        var content = GameScene.Panel(panel,
            Shapes.Art("Bed", FossikaScene.Bed, new Vector2(1600f, 640f)).At(Anchor.Centre),
            rays,
            Ui("Glows", glows).Filling(),
            plants,
            Ui("Banner", Shapes.Slab("Pill", Palette.Cream, 44f).Filling(), name.Filling(16f)).At(Anchor.Top, y: -36f).Sized(620f, 96f),
            Characters.ZeffZeff(0.6f).At(Anchor.BottomLeft, x: 150f, y: 30f),
            particles,
            next);
        // The sequence and its ripple wrapper are components too, so they are attached to the
        // finished panel as well as linked to each other.
        content.Add(sequence);
        content.Add(sequence.rippleEffect);
        return content;
    }

    public static SceneObject TryAgain(FossikaGameController controller, MapCamera camera, OrvoLocalizedServiceView loc)
    {
        var title = SpeechBubble.Make("Title", "", 540f, 116f);
        var done = FossikaScene.ExitButton(controller);
        // Leaves through the exit button's own component, so both ways out run the same ExitGame;
        // the exit button must therefore be made first.
        var allDone = Buttons.Wide(DoneButton, "All done", Palette.White, () => done.Require<FossikaExitButton>().ExitGame(), "home", 260f, Sizes.ParentButtonHeight)
            .Localized("fossika_all_done").At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin);
        // The two functions read and write the same bloomwell field, which the toy is given as its
        // record.
        var toy = FirstTimeToy.Make(Toy, "A new toy!", d => d.bloomwell, (d, v) => d.bloomwell = v).Localized("games_new_toy").At(Anchor.Centre, y: -10f).Scaled(0.66f);
        // The controller holds the toy of the latest panel built; another call replaces it.
        controller.ToyUnlock = toy.Require<FirstTimeToy>();
        var panel = new LetsTryAgain { controller = controller, cam = camera, titleText = title.GetInChildren<Text>()!, noButton = allDone, loc = loc };
        // Starts as the first plant's unfinished picture; its image goes to the dots component
        // below, which is told to follow the chosen plant.
        var plant = Shapes.Art("Plant", Plants.All[0].incompleteSprite, Plants.Frame * 0.9f).At(Anchor.Bottom, x: -290f, y: 40f);
        var dots = ChoosePanel.Dots(out var dotImages).At(Anchor.Bottom, x: -290f, y: 46f);
        var content = GameScene.Panel(panel,
            Backdrop.Of(Place.VegetablePatch),
            plant,
            dots,
            Characters.ZeffZeff(0.7f).At(Anchor.Bottom, x: 340f, y: 40f),
            toy,
            title.At(Anchor.Top, x: -40f, y: -36f),
            allDone,
            Buttons.Round(AgainButton, "next", Palette.GoDeep, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next), sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            done);
        // Added last because it needs the finished panel, the dot images and the plant's image.
        content.Add(ChoosePanel.DotsFor(controller, panel, dotImages, plant.Require<Image>(), followsChosen: true));
        return content;
    }
}

/*
 * Builds the assembly panel's object tree and wires its components together. Make creates the
 * panel component first, because each puzzle needs a reference to it, then stacks one puzzle per
 * plant in a single holder and hands the panel the list in plant order. Puzzle pairs each
 * draggable part with an empty object marking its target. The builder keeps no state of its own;
 * what it makes lives on in the components.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>
/// The puzzle of a whole plant: its shadow stands in the middle of the bed, its roots, leaves and flower lie
/// about, and the child drags each into its place.
/// </summary>
public static class AssemblyPanel
{
    public const string PiecePrefix = "Piece";
    /// <summary>
    /// Where each part lies at first, measured from the centre and indexed by part number, so there
    /// must be at least Plants.Parts entries.
    /// </summary>
    static readonly Vector2[] Starts = [new(-390f, -140f), new(390f, -60f), new(-380f, 150f)];

    public static SceneObject Make(FossikaGameController controller)
    {
        var panel = new AssembleDinoGroup { controller = controller };
        var hint = Ui("Hint", SpeechBubble.Make("Words", "Put the plant together!", 600f, 110f).Localized("fossika_assemble").At(Anchor.Top, y: -30f),
            GestureHand.Swipe(new Vector2(300f, 60f)).At(Anchor.Centre, x: -300f, y: -120f)).Filling().With(new CanvasGroup { Alpha = 0f });
        panel.tutorialGroup = hint.Require<CanvasGroup>();
        var puzzles = new List<AssembleDinosaur>();
        var holder = Ui("Puzzles").Filling();
        for (var plant = 0; plant < Plants.All.Count; plant++)
        {
            var puzzle = Puzzle(panel, plant);
            puzzles.Add(puzzle.Require<AssembleDinosaur>());
            holder.AddChild(puzzle);
        }
        panel.assembleDinosaurs = puzzles;
        return GameScene.Panel(panel, Backdrop.Of(Place.VegetablePatch), holder, hint);
    }

    static SceneObject Puzzle(AssembleDinoGroup panel, int plant)
    {
        var puzzle = Ui($"Puzzle{plant}",
            Shapes.Art("Mound", new Picture("games/fossika/garden", "mound"), new Vector2(440f, 186f)).At(Anchor.Centre, y: -200f),
            Shapes.Art("Shadow", Plants.Whole(plant), Plants.Frame, Palette.Ink.WithAlpha(0.18f)).At(Anchor.Centre, y: 0f)).Filling();
        var parts = new List<AssembleFossil>();
        for (var part = 0; part < Plants.Parts; part++)
        {
            var (centre, size) = Plants.PartBoxes[part];
            // Has no picture: it only marks the position and size the part belongs at, taken from
            // the same box that sizes the part.
            var place = Ui($"Place{part}").At(Anchor.Centre, centre.X, centre.Y).Sized(size);
            // The glow is a square 40 units wider than the part's longer side, so a 120 by 80 part
            // gets a 160 by 160 halo. It is the raycast target and carries the AssembleFossil,
            // which gives small or thin parts a larger area to grab.
            var halo = Ui($"{PiecePrefix}{part}").With(new Image { Picture = new Picture("games/fossika/garden", "glow"), Colour = Palette.White, PreserveAspect = true, RaycastTarget = true })
                .At(Anchor.Centre).Sized(new Vector2(MathF.Max(size.X, size.Y) + 40f));
            var piece = Ui($"Part{part}", halo, Shapes.Art("Look", Plants.Part(plant, part), size).At(Anchor.Centre)).At(Anchor.Centre, Starts[part].X, Starts[part].Y).Sized(size);
            var fossil = halo.Add(new AssembleFossil { correctPosition = place });
            parts.Add(fossil);
            puzzle.AddChild(place);
            puzzle.AddChild(piece);
        }
        puzzle.Add(new AssembleDinosaur { assembleFossils = parts, QarvFossikaCanvasGroup = panel });
        // All the puzzles share the same spot, so only the first plant's starts active.
        puzzle.SetActive(plant == 0);
        return puzzle;
    }
}

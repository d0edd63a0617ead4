/*
 * Builds the gate as one subtree that a screen adds to its own. The ShapesParentalGate on the root
 * gets the question's text and the shape buttons, and Build hands it to the caller, which can pass
 * it on to a button such as OpenUrlWithParentalGateButton.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.ParentalGate.Scene;

/// <summary>The shape gate as a screen carries it: a dimmed cover, the question, three big shapes and a way out. Hidden until opened.</summary>
public static class ParentalGateLayout
{
    public const string Name = "ParentalGate";
    const float ShapeSize = 140f;

    public static string ShapeName(ParentalGateShape shape) => $"Shape-{shape}";

    public static SceneObject Build(out ShapesParentalGate gate)
    {
        var holder = Ui(Name).Filling();
        holder.AddChild(Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.55f), 0f, touchable: true).Filling());
        var row = Ui("Shapes").With(new HorizontalLayout { Spacing = 36f, ControlWidth = false, ControlHeight = false, ChildAlignment = new Vector2(0.5f) })
            .At(Anchor.Bottom, y: 40f).Sized(520f, ShapeSize + 20f);
        var buttons = new List<ParentalGateButton>();
        // A new enum value gets a button by itself, but needs a picture under its lower-case name,
        // as Circle uses "circle". Three shapes take 3 * 140 + 2 * 36 = 492 of the row's 520; a
        // fourth would not fit.
        foreach (var shape in Enum.GetValues<ParentalGateShape>())
        {
            var button = Ui(ShapeName(shape)).Sized(ShapeSize, ShapeSize).With(new Engine.UI.Panel { Colour = Colour.Clear, Corner = ShapeSize / 2f });
            button.AddChild(Shapes.Art("Picture", new Picture("parents/shapes", shape.ToString().ToLowerInvariant()), new Vector2(ShapeSize)).Filling());
            button.Add(new ClickSound(UiSounds.Tap));
            buttons.Add(button.Add(new ParentalGateButton { buttonShape = shape }));
            row.AddChild(button);
        }
        var words = Shapes.Words("Instructions", "Grown-ups: tap the circle", TextStyles.Title with { Align = Engine.Text.TextAlign.Center });
        var panel = Cards.Panel("Panel", "For grown-ups", 600f, 420f, words, row).At(Anchor.Centre).With(new PopIn(sound: UiSounds.Open));
        panel.Find("Title")!.Localized("gate_title");
        // The row takes 40 + 160 = 200 from the bottom, so an inset of 210 keeps the words clear
        // of it.
        words.Rect.Stretch(0f, ShapeSize + 70f, 0f, 0f);
        holder.AddChild(panel);
        gate = holder.Add(new ShapesParentalGate { instructionsText = words.Get<Text>(), buttons = [.. buttons] });
        // A lambda can't capture an out parameter, so the close button uses this local.
        var shut = gate;
        panel.AddChild(Buttons.Close(() => shut.SetAnimator(false)));
        holder.SetActive(false);
        return holder;
    }
}

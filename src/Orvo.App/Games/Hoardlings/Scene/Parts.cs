using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>The pieces the care game's panels share: the hatchery, the title bubble, the stage's place, the hint and home.</summary>
public static class Parts
{
    public const string HomeButton = "Home";

    public static SceneObject Hatchery() => Backdrop.Of(Place.Hatchery);

    public static SceneObject Title(string name = "Title", string words = "", float width = 700f) =>
        SpeechBubble.Make(name, words, width, 110f).At(Anchor.Top, y: -28f);

    public static SceneObject Slot(QarvHoardlingsCanvasGroup panel, SceneObject stage, float x = 0f, float y = -110f)
    {
        var slot = Ui("StageSlot").At(Anchor.Centre, x, y).Sized(260f, 260f);
        slot.Add(new StageSlot(panel, stage));
        return slot;
    }

    /// <summary>The hint: an animated hand or a picture of the gesture, and on a computer the keys that stand in.</summary>
    public static SceneObject Hint(SceneObject hand, params string[] keys)
    {
        var hint = Ui("Hint", hand.At(Anchor.Centre)).At(Anchor.Centre, x: 300f, y: -10f).Sized(160f, 160f).With(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        if (keys.Length == 0)
            return hint;
        // The caps stand side by side under the hand, centred as a row whatever width their names take.
        var row = Ui("Keycaps").At(Anchor.Bottom, y: -60f).Sized(760f, 88f)
            .With(new HorizontalLayout { Spacing = 10f, ControlWidth = false, ControlHeight = false, ChildAlignment = new Vector2(0.5f, 0f) });
        for (var i = 0; i < keys.Length; i++)
            row.AddChild(KeycapHint.Make($"Keycap-{i}", keys[i]));
        return hint.With(row);
    }

    /// <summary>Home, at the top left: a button of its own that leaves as the given one does.</summary>
    public static SceneObject Home(Screens.QarvHoardlingsExitButton like)
    {
        var exit = new Screens.QarvHoardlingsExitButton { controller = like.controller, onExit = like.onExit };
        return Buttons.Home(exit.ExitGame).With(exit);
    }

    public static SceneObject Go(string name, Action onClick) =>
        Buttons.Round(name, "next", Palette.GoDeep, onClick, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse());

    public static SceneObject Skip(string name, Action onClick) =>
        Buttons.Wide(name, "Skip", Palette.White, onClick, "skip", 280f, Sizes.ParentButtonHeight, widest: 360f).Localized("hoardlings_skip")
            .At(Anchor.BottomLeft, Sizes.EdgeMargin, Sizes.EdgeMargin);

    /// <summary>A full-screen layer that takes the finger, for panels played by dragging or holding anywhere.</summary>
    public static SceneObject TouchArea() => Ui("TouchArea").Filling().With(new Image { Colour = Orvo.Engine.Drawing.Colour.Clear });

    public static Text TextOf(SceneObject piece) => piece.GetInChildren<Text>(includeInactive: true)!;

    public static SceneObject Panel(QarvHoardlingsCanvasGroup panel, params SceneObject[] content) => GameScene.Panel(panel, content);
}

using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// A dialog over the screen: a dimmed backdrop that takes every touch, a cream panel that pops in with its
/// title, words and a row of buttons, and a close button in its corner when it may be dismissed.
/// </summary>
public static class Dialogs
{
    const float ButtonGap = 24f;

    public static SceneObject Make(string name, string title, string message, IReadOnlyList<SceneObject> buttons,
        Action? onClose = null, float width = 720f, float height = 440f)
    {
        var dialog = Ui(name).Filling();
        dialog.AddChild(Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.45f), 0f, touchable: true).Filling());
        var row = Ui("Buttons", [.. buttons]).With(new HorizontalLayout { Spacing = ButtonGap, ControlWidth = false, ControlHeight = false, ChildAlignment = new Vector2(0.5f) });
        var words = Shapes.Words("Message", message, TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center });
        var panel = Cards.Panel("Panel", title, width, height, words, row).At(Anchor.Centre).With(new PopIn(sound: UiSounds.Open));
        words.Rect.Stretch(0, Sizes.WideButtonHeight + 20f, 0, 0);
        row.At(Anchor.Bottom).Sized(width - 80f, Sizes.WideButtonHeight);
        dialog.AddChild(panel);
        if (onClose is not null)
            panel.AddChild(Buttons.Close(onClose));
        return dialog;
    }

    /// <summary>A question with two answers, the way the app asks a grown-up.</summary>
    public static SceneObject Ask(string name, string title, string message, string yes, string no, Action onYes, Action onNo) =>
        Make(name, title, message,
        [
            Buttons.Wide("No", no, Palette.White, onNo, width: 260f, height: Sizes.ParentButtonHeight + 16f),
            Buttons.Wide("Yes", yes, Palette.GoDeep, onYes, "check", width: 260f, height: Sizes.ParentButtonHeight + 16f),
        ]);
}

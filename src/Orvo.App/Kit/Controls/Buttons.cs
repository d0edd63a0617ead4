using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// Round and wide buttons. Each squashes while held, plays its sound as a finger lands, and runs its action on
/// the tap. The green go-on button and home keep their places on every screen.
/// </summary>
public static class Buttons
{
    const float IconShare = 0.5f;

    public static SceneObject Round(string name, string icon, Colour colour, Action? onClick = null, float size = Sizes.RoundButton, string sound = UiSounds.Tap)
    {
        colour = Face(colour);
        var button = Pressable(name, size / 2f, onClick, sound).Sized(size, size);
        button.AddChild(Shapes.Raised(colour, size / 2f));
        button.AddChild(Shapes.Icon(icon, IconColour(colour), size * IconShare).At(Anchor.Centre, y: Sizes.RimDepth / 2f));
        return button;
    }

    /// <summary>
    /// A wide button with words and, if given, an icon before them. Grown-ups' buttons may be smaller. Given a
    /// <paramref name="widest"/> width, the button widens up to it (away from its pivot) rather than shrink a long
    /// word of another language, and narrows again to <paramref name="width"/> for a short one.
    /// </summary>
    public static SceneObject Wide(string name, string label, Colour colour, Action? onClick = null, string? icon = null,
        float width = 360f, float height = Sizes.WideButtonHeight, string sound = UiSounds.Tap, float widest = 0f)
    {
        colour = Face(colour);
        var corner = height / 2f;
        var button = Pressable(name, corner, onClick, sound).Sized(width, height);
        button.AddChild(Shapes.Raised(colour, corner));
        var ink = Contrast.InkOn(colour, Contrast.ForText);
        var start = icon is null ? corner * 0.6f : height;
        if (icon is not null)
            button.AddChild(Shapes.Icon(icon, IconColour(colour), height * IconShare).At(Anchor.Left, x: corner * 0.55f, y: Sizes.RimDepth / 2f));
        var words = Shapes.Words("Label", label, ink == Palette.Ink ? TextStyles.Label : TextStyles.LightLabel);
        button.AddChild(words);
        words.Rect.Stretch(start, Sizes.RimDepth, corner * 0.6f, 0);
        if (widest > width)
            button.Add(new WidensToItsWords(words.Require<Text>(), width, widest));
        return button;
    }

    /// <summary>Fits a wide button to its words whenever they change (a change of language), within its two widths.</summary>
    sealed class WidensToItsWords(Text words, float narrowest, float widest) : Component
    {
        /// <summary>A little air beside the words, so that rounding never shrinks them by a hair.</summary>
        const float Slack = 8f;

        string? fitted;

        protected override void OnLateFrame()
        {
            if (ReferenceEquals(words.Value, fitted) || Runtime.Text is null)
                return;
            fitted = words.Value;
            // The words' rectangle is the button less its ends: the icon's room before them and the rounding after.
            var ends = -words.Object.Rect.SizeDelta.X;
            var width = Math.Clamp(words.PreferredSize.X + ends + Slack, narrowest, widest);
            Object.Rect.SizeDelta = new Vector2(width, Object.Rect.SizeDelta.Y);
        }
    }

    /// <summary>The green button that goes on, at the bottom right.</summary>
    public static SceneObject Next(Action? onClick = null) =>
        Round("Next", "next", Palette.GoDeep, onClick, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin);

    /// <summary>The way home, at the top left.</summary>
    public static SceneObject Home(Action? onClick = null) =>
        Round("Home", "home", Palette.Cream, onClick, Sizes.SmallRoundButton, UiSounds.Back).At(Anchor.TopLeft, Sizes.EdgeMargin, -Sizes.EdgeMargin);

    /// <summary>
    /// A grown-up's way out of a card: coral, over the card's top right corner, standing out from it only so far
    /// that a card as wide as an upright screen still keeps the whole button on the screen. A card that nearly fills
    /// the screen places it again, inside its corner.
    /// </summary>
    public static SceneObject Close(Action? onClick = null) =>
        Round("Close", "close", Palette.Coral, onClick, Sizes.ParentTarget + 8f, UiSounds.Close).At(Anchor.TopRight, pivot: new Vector2(0.8f), x: 0f, y: 0f);

    public static SceneObject Back(Action? onClick = null) =>
        Round("Back", "back", Palette.Cream, onClick, Sizes.SmallRoundButton, UiSounds.Back).With(new BackKey()).At(Anchor.TopLeft, Sizes.EdgeMargin, -Sizes.EdgeMargin);

    /// <summary>A button's face always carries words or an icon, so the go green deepens to keep them readable.</summary>
    public static Colour Face(Colour colour) => colour == Palette.Go ? Palette.GoDeep : colour;

    /// <summary>White where it stands out enough, as on the green go-on button, else ink.</summary>
    static Colour IconColour(Colour background) =>
        Contrast.Ratio(Palette.White, background) >= Contrast.ForShapes ? Palette.White : Palette.Ink;

    static SceneObject Pressable(string name, float corner, Action? onClick, string sound)
    {
        var item = Ui(name).With(new Panel { Colour = Colour.Clear, Corner = corner });
        var button = item.Add(new Button());
        if (onClick is not null)
            button.Clicked += onClick;
        item.Add(new ClickSound(sound));
        return item;
    }
}

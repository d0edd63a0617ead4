using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// What a character says, for the grown-up to read out: a cream bubble with a soft shadow and a tail towards the
/// speaker. Words may carry colour markup, <c>Wobble down the &lt;color=#FF6B57&gt;slide&lt;/color&gt;!</c>.
/// </summary>
public static class SpeechBubble
{
    public static readonly Picture Tail = new("kit/bits", "tail");

    const float Corner = 56f;
    const float TailSize = 72f;

    /// <summary>A bubble; <paramref name="tailAt"/> is where along its bottom edge the tail hangs, 0 to 1.</summary>
    public static SceneObject Make(string name, string words, float width = 640f, float height = 128f, float tailAt = 0.15f)
    {
        var bubble = Ui(name).Sized(width, height).With(new PopIn(sound: UiSounds.BubbleIn));
        var shadow = Ui("Shadow").Filling();
        shadow.Rect.Stretch(0, -8, 0, 8);
        shadow.AddChild(Shapes.Slab("Body", Palette.Shadow, Corner).Filling());
        shadow.AddChild(Shapes.Art("Tail", Tail, new Vector2(TailSize), Palette.Shadow).At(new Vector2(tailAt, 0f), pivot: new Vector2(0.3f, 0.9f)));
        bubble.AddChild(shadow);
        bubble.AddChild(Shapes.Art("Tail", Tail, new Vector2(TailSize), Palette.Cream).At(new Vector2(tailAt, 0f), pivot: new Vector2(0.3f, 0.9f)));
        bubble.AddChild(Shapes.Slab("Body", Palette.Cream, Corner).Filling());
        var text = Shapes.Words("Words", words, TextStyles.Headline);
        bubble.AddChild(text);
        text.Rect.Stretch(Corner * 0.7f, 12f, Corner * 0.7f, 12f);
        return bubble;
    }

    /// <summary>Changes what a bubble says and pops it in again.</summary>
    public static void Say(SceneObject bubble, string words)
    {
        if (bubble.Find("Words")?.Get<Text>() is { } text)
            text.Value = words;
        bubble.SetActive(false);
        bubble.SetActive(true);
    }
}

using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>A Wobblekin telling a few bubbles, one after another, with the green button on and a smaller one back.</summary>
public static class Story
{
    public const float BubbleWidth = 760f;
    public const float BubbleHeight = 160f;

    /// <summary>The story: each line is a text key with its English words; the panel's next name is the green button's.</summary>
    public static SceneObject Make(StafettaCanvasGroup panel, SceneObject speaker, string nextName, string backName, params (string Key, string Words)[] lines)
    {
        var bubbles = Ui("Bubbles").At(Anchor.Top, x: 90f, y: -30f).Sized(BubbleWidth, BubbleHeight);
        for (var i = 0; i < lines.Length; i++)
        {
            var bubble = SpeechBubble.Make("Bubble", lines[i].Words, BubbleWidth, BubbleHeight, 0.1f).Localized(lines[i].Key).Filling();
            bubbles.AddChild(Ui($"Line{i + 1}", bubble).Filling().With(new CanvasGroup { Alpha = 0f }).With(new DialogueBubble()));
        }
        var dialogue = new Dialogue(panel);
        // Back, then on, the way the words read: in Hebrew on stands left of back, each arrow pointing its own way.
        var turns = Ui("Turns",
            Buttons.Round(backName, "back", Palette.Cream, dialogue.PrevBubble, Sizes.SmallRoundButton, UiSounds.Back).At(Anchor.BottomLeft, 0f, 16f),
            Buttons.Round(nextName, "next", Palette.GoDeep, dialogue.NextBubble, sound: UiSounds.Go).At(Anchor.BottomRight).With(new Pulse()))
            .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).Sized(Sizes.SmallRoundButton + 24f + Sizes.RoundButton, Sizes.RoundButton)
            .With(new RightToLeftMirror());
        var story = Ui("Story", speaker.At(Anchor.BottomLeft, x: 170f, y: 50f), bubbles, turns).Filling();
        story.Add(dialogue);
        return story;
    }
}

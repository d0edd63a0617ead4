using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Scenery;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Gestra.Scene;

/// <summary>
/// The how-to: the shared overlay on the puppet stage, then six pages, each acting out its step, with the
/// page number, the words for the grown-up, back and on, and a way to skip.
/// </summary>
public static partial class HowToPanel
{
    public const string NextButton = HowToCard.NextButton;
    public const string BackButton = HowToCard.BackButton;
    public const string SkipButton = HowToCard.SkipButton;

    public static SceneObject Make(GestrasGameController controller)
    {
        var howTo = new GestraHowToPlay { controller = controller, localizedStepStringKeys = GestraHowToPlay.StepKeys };
        var panel = GameScene.Panel(new QarvMBCanvasGroup(QarvMBStates.HowTo));
        var pages = Enumerable.Range(1, GestraHowToPlay.StepKeys.Count).Select(Page).ToList();
        (howTo.bubbleNumberText, howTo.instructionText) =
            HowToCard.Fill(panel, Place.PuppetStage, Characters.Quodge(0.8f), howTo, pages, howTo.Prev, howTo.Skip, howTo.Next);
        return panel;
    }
}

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
    public const string NextButton = HowToPanels.NextButton;
    public const string BackButton = HowToPanels.BackButton;
    public const string SkipButton = HowToPanels.SkipButton;

    public static SceneObject Make(GestrasGameController controller)
    {
        var howTo = new GestraHowToPlay { controller = controller, localizedStepStringKeys = GestraHowToPlay.StepKeys };
        return HowToPanels.Make(new QarvMBCanvasGroup(QarvMBStates.HowTo), howTo, Place.PuppetStage, Characters.Quodge(0.8f),
            Enumerable.Range(1, GestraHowToPlay.StepKeys.Count).Select(Page));
    }
}

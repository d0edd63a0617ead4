using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Scenery;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The how-to: the shared overlay at the railway, then five pages, each acting out its step, with the page
/// number, the words for the grown-up, back and on, and a way to skip.
/// </summary>
public static partial class HowToPanel
{
    public const string NextButton = HowToPanels.NextButton;

    public static SceneObject Make(StafettaGameView view)
    {
        var howTo = new OrvoStafetta.HowToPlay { controller = view, localizedStepStringKeys = OrvoStafetta.HowToPlay.StepKeys };
        return HowToPanels.Make(new StafettaCanvasGroup(StafettaGameStates.HowToPlay), howTo, Place.Railway, Characters.GorrelBixel(0.8f),
            [.. Enumerable.Range(1, OrvoStafetta.HowToPlay.PageCount).Select(Page)]);
    }
}

/*
 * Fits the shared how-to to this game by answering what the base class asks for from the intro
 * view and its controller, so the view must be set before any of it is read.
 */
using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;

namespace Orvo.App.Games.Hidlo.Intro;

/// <summary>Hide-and-seek's how-to: the shared overlay and pages, with the intro view writing the bubble.</summary>
public sealed class HidloHowToPlay : HowToPlay
{
    public HidloMainView view { get; set; } = null!;

    protected override GameModel Record => view.controller.GameModel;

    protected override IDataService Data => view.controller.DataService;

    protected override Animator GameStates => view.animator;

    protected override OrvoAnimator Menu => view.controller.StateMachine;

    protected override string Text(string key) => view.LocalizationService?.GetText(key) ?? key;

    public override void OnAnimationStart(int page)
    {
        base.OnAnimationStart(page);
        // The page is cast straight to a step, so page 3 is INSTRUCT3, whose bubble reads "2".
        view.OnAnimationStart((MainTutorial)page);
    }
}

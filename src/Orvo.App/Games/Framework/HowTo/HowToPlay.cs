using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Framework.HowTo;

/// <summary>
/// A game's how-to state: it opens the shared overlay, then, unless the grown-up skipped, walks through the
/// game's numbered pages on its own animator, and at the end plays the overlay's exit and moves the game on.
/// Going back from the first page leaves the game. A game names its pages' texts and its record.
/// </summary>
public abstract partial class HowToPlay : Component
{
    public const string AnimateExitTrigger = "AnimateExitTrigger";
    public const float LeaveSeconds = 1.3f;

    public HowToTransition howToTransition { get; set; } = null!;

    public Canvas? canvasScaler { get; set; }

    public Text? bubbleNumberText { get; set; }

    public Text? instructionText { get; set; }

    /// <summary>The texts of the pages, one key per page, in order.</summary>
    public IReadOnlyList<string> localizedStepStringKeys { get; set; } = [];

    /// <summary>The page last started: 0 before the first, then 1 to the number of pages.</summary>
    public int mostRecentAnimation { get; private set; }

    public Animator Pages => Object.Require<Animator>();

    protected abstract GameModel Record { get; }

    protected abstract IDataService Data { get; }

    protected abstract Animator GameStates { get; }

    protected abstract OrvoAnimator Menu { get; }

    protected abstract string Text(string key);

    /// <summary>The step a page belongs to, as its number shows: a game whose first step takes two pages numbers them alike.</summary>
    protected virtual int StepNumber(int page) => page;

    /// <summary>Whether going back from this page leaves the game: from the first step.</summary>
    protected virtual bool LeavesOnBack(int page) => StepNumber(page) == 1 && page >= 1;

    protected override void OnCreated()
    {
        if (Object.Get<Panels.OrvoCanvasGroup>() is { } panel)
            panel.onCanvasGroupEnterSuscribers += Begin;
    }

    /// <summary>Each time the how-to state is entered, the overlay starts again from the record's seen flag.</summary>
    public void Begin()
    {
        mostRecentAnimation = 0;
        Pages.Play(HowToPages.Entry);
        howToTransition.Setup(Record.howToSeen, OnSeen, OnDisabled, canvasScaler);
        StartRoutine(DoHowToCheck());
    }

    public virtual void OnAnimationStart(int page)
    {
        mostRecentAnimation = page;
        bubbleNumberText?.Value = StepNumber(page).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (page >= 1 && page <= localizedStepStringKeys.Count)
            instructionText?.Value = Text(localizedStepStringKeys[page - 1]);
    }

    public void Next()
    {
        if (mostRecentAnimation == localizedStepStringKeys.Count)
            StartRoutine(EndHowToCheck());
        else
            Pages.SetTrigger(GameTriggers.Next);
    }

    public void Prev()
    {
        if (LeavesOnBack(mostRecentAnimation))
            StartRoutine(ExitBackToContainer());
        else
            Pages.SetTrigger(GameTriggers.Back);
    }

    public void Skip() => StartRoutine(EndHowToCheck());

    public void OnSeen()
    {
        Record.howToSeen = true;
        Data.Save();
    }

    public void OnDisabled()
    {
        Record.howToEnabled = false;
        Data.Save();
    }
}

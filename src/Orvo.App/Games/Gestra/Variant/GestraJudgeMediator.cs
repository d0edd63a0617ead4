/*
 * Turns the two buttons of the judge overlay into the one signal that ends a round, carrying true
 * for yes and false for no. The buttons are connected only while the overlay is shown.
 */
using Orvo.App.Shell.Screens;
using Orvo.Injection;

namespace OrvoGestra;

/// <summary>The judge overlay: its yes and no end the round, well or not.</summary>
public sealed class GestraJudgeMediator : BaseObjectMenuStateMediator
{
    [Inject]
    public GestraJudgeView View { get; set; } = null!;

    [Inject]
    public GestraRoundCompleteSignal RoundComplete { get; set; } = null!;

    public override BaseObjectMenuStateView BaseObjectMenuStateView => View;

    protected override void MenuStateObjectEnabled()
    {
        // The counterpart of GestraAnswerMediator, which switches its own list of texts on when
        // its overlay is shown.
        foreach (var text in View.TextsToTurnOff)
            text.SetActive(false);
        View.YesButton?.Clicked += Yes;
        View.NoButton?.Clicked += No;
    }

    /// <summary>
    /// Must mirror the enabling step, or a second showing would make one press end the round twice.
    /// </summary>
    protected override void MenuStateObjectDisabled()
    {
        View.YesButton?.Clicked -= Yes;
        View.NoButton?.Clicked -= No;
    }

    void Yes() => RoundComplete.Dispatch(true);

    void No() => RoundComplete.Dispatch(false);
}

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>The end panel: a goodnight from the cast, the finished game counted, and play again.</summary>
public sealed class GameEnd() : QarvHoardlingsCanvasGroup(QarvHoardlingsStates.GameEnd)
{
    public static readonly IReadOnlyList<string> Goodnights = ["QO_Goodnight_A", "QO_Goodnight_B", "ZZ_Goodnight", "QG_Goodnight"];

    public HoardlingsGameController controller { get; set; } = null!;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.PlayRandomSFXFrom(Goodnights);
        controller.RoundCompletedSignal.Dispatch();
    }

    public void PlayAgain() => controller.PlayGameAgain();
}

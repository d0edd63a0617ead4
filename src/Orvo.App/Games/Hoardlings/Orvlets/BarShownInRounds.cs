using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>Shows the game's orvlet bar during the rounds only, not on the start, intro, room, equipment choice or end.</summary>
public sealed class BarShownInRounds : Component
{
    static readonly HashSet<string> Hidden =
    [
        nameof(QarvHoardlingsStates.Start), nameof(QarvHoardlingsStates.Introduction), nameof(QarvHoardlingsStates.HowTo),
        nameof(QarvHoardlingsStates.NibbetRoom), nameof(QarvHoardlingsStates.GameEnd), nameof(QarvHoardlingsStates.SelectEquipment),
    ];

    public HoardlingsGameController controller { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var state = controller.view.currentGameState;
        var shown = !Hidden.Contains(state) && !state.StartsWith("Event_", StringComparison.Ordinal);
        foreach (var child in Object.Children)
            child.SetActive(shown);
    }
}

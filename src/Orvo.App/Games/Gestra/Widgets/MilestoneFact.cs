using Orvo.Engine.Animation;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Gestra.Widgets;

/// <summary>A panel with a fact for a milestone; entering its state does nothing at all.</summary>
public sealed class MilestoneFact(QarvMBStates state) : QarvMBCanvasGroup(state)
{
    public GestrasGameController? GestrasGameController { get; set; }

    public Animator? anim { get; set; }

    public Text? text { get; set; }

    public override void CanvasGroupIsActive()
    {
    }
}

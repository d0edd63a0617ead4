using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Hoardlings;

/// <summary>A panel of the care game, standing for one of its states.</summary>
public class QarvHoardlingsCanvasGroup(QarvHoardlingsStates state) : OrvoCanvasGroup
{
    public QarvHoardlingsStates currentStateEnum { get; set; } = state;

    public override string currentState => currentStateEnum.ToString();
}

using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Fossika;

/// <summary>A panel of the garden, standing for one of its states.</summary>
public class QarvFossikaCanvasGroup(QarvFossikaGameStates state) : OrvoCanvasGroup
{
    public QarvFossikaGameStates currentStateEnum { get; set; } = state;

    public override string currentState => currentStateEnum.ToString();
}

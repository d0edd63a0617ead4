using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Gestra;

/// <summary>A panel of the mime game, standing for one of its states.</summary>
public class QarvMBCanvasGroup(QarvMBStates state) : OrvoCanvasGroup
{
    public QarvMBStates currentStateEnum { get; set; } = state;

    public override string currentState => currentStateEnum.ToString();
}

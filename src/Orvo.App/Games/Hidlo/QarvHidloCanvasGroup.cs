using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Hidlo;

/// <summary>A panel of hide-and-seek, standing for one of its states.</summary>
public class QarvHidloCanvasGroup(QarvHidloGameStates state) : OrvoCanvasGroup
{
    public QarvHidloGameStates currentStateEnum { get; set; } = state;

    public override string currentState => currentStateEnum.ToString();
}

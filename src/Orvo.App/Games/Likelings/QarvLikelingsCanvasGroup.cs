using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Likelings;

/// <summary>A panel of the dice board game, standing for one of its states.</summary>
public sealed class QarvLikelingsCanvasGroup(QarvLikelingsGameStates state) : OrvoCanvasGroup
{
    public QarvLikelingsGameStates currentStateEnum { get; set; } = state;

    public override string currentState => currentStateEnum.ToString();
}

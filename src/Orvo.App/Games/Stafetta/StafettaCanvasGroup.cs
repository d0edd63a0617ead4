using Orvo.App.Games.Framework.Panels;

namespace Orvo.App.Games.Stafetta;

/// <summary>A panel of the baton race, standing for one of its states.</summary>
public class StafettaCanvasGroup(StafettaGameStates state) : OrvoCanvasGroup
{
    public StafettaGameStates currentStateEnum { get; set; } = state;

    public override string currentState => currentStateEnum.ToString();
}

using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Shell.Data;

namespace OrvoFramework.OrvoGame;

/// <summary>The behaviour on each state of an AR game's animator: it shows the panel of its <see cref="ARStates"/> value.</summary>
public class ARBaseGameState<TView, TModel, TController>(ARStates states) : OrvoGameState<TView, ARBaseCanvasGroup, TModel, TController>
    where TView : GameView<ARBaseCanvasGroup, TModel, TController>
    where TModel : GameModel
    where TController : GameController<TModel>
{
    public ARStates states { get; set; } = states;

    public override string currentState => states.ToString();
}

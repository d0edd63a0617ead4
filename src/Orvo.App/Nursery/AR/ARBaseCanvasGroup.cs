using Orvo.App.Games.Framework.Panels;

namespace OrvoFramework.OrvoGame;

/// <summary>The panel of one AR game state, registered under the state's name.</summary>
public class ARBaseCanvasGroup(string grp) : OrvoCanvasGroup
{
    public ARBaseCanvasGroup(ARStates state)
        : this(state.ToString())
    {
    }

    public string grp { get; set; } = grp;

    public override string currentState => grp;
}

using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>The word before the first turn of the scene, that the players take turns: shown once, and the leg's jar emptied.</summary>
public sealed class PlayersTakeTurns(StafettaCanvasGroup panel) : Component
{
    public StafettaGameView view { get; set; } = null!;
    public SplodgeFill? gauge { get; set; }

    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Entered;

    void Entered()
    {
        view.animator.SetBool(Scene.StafettaFlow.PlayersTakeTurnsShown, true);
        gauge?.Reset();
    }
}

using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// The start of a game: the railway framed for the screen, the train empty again, and the count of legs from 0,
/// so a second game in the scene names its boarders and scores its own legs.
/// </summary>
public sealed class StafettaInstruction(StafettaCanvasGroup panel) : Component
{
    public StafettaGameView view { get; set; } = null!;

    /// <summary>The train's carts: a new game's train sets off with the engine alone.</summary>
    public SceneObject[] carts { get; set; } = [];

    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Entered;

    void Entered()
    {
        view.stafettaCamera.Frame();
        for (var i = 0; i < view.trainWobboUnlockables.Length; i++)
        {
            view.trainWobboUnlockables[i].SetActive(false);
            view.trainWobboUnlockablesClean[i].SetActive(false);
        }
        foreach (var cart in carts)
            cart.SetActive(false);
        view.ResetStafettaScore();
    }
}

using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>A player's side in the double dash: a hand waits for the runner's touch, and a tick shows once they are back.</summary>
public sealed class DoubleDashPanel : Component
{
    public enum panelID
    {
        LEFT_PANEL = 0,
        RIGHT_PANEL = 1,
    }

    public panelID ID { get; set; }
    public SceneObject? Hand { get; set; }
    public SceneObject? Finished { get; set; }
    public DoubleDashMode dashModeScript { get; set; } = null!;

    /// <summary>Bound to the side's touch control; touches count only while the dash's countdown runs.</summary>
    public void OnPanelHit()
    {
        if (!dashModeScript.StartCountDown)
            return;
        Hand?.SetActive(false);
        Finished?.SetActive(true);
        dashModeScript.OnPanelHit(ID);
    }

    public void Reset()
    {
        Hand?.SetActive(true);
        Finished?.SetActive(false);
    }
}

using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>Before each round, shows how many Nibbetkins are still to come this game; with none left it moves on.</summary>
public sealed class CheckForNibbetsToGo : Component
{
    public OrvoCanvasGroup group { get; set; } = null!;

    public HoardlingsGameController controller { get; set; } = null!;

    public SceneObject? ObjectActive { get; set; }

    public Text? number { get; set; }

    /// <summary>What moves on when none are left; the game's own animator when not set.</summary>
    public Animator? animator { get; set; }

    protected override void OnCreated() => group.onCanvasGroupEnterSuscribers += Entered;

    void Entered()
    {
        var left = controller.orvletsCollectedToWin - controller.orvletsCollected;
        if (left > 0)
        {
            ObjectActive?.SetActive(true);
            number?.Value = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else
        {
            ObjectActive?.SetActive(false);
            (animator ?? group.gameStateAnimator)?.SetTrigger(GameTriggers.Next);
        }
    }
}

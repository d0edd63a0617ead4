using Orvo.Engine.Animation;
using Orvo.Engine.Audio;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Gestra.Widgets;

/// <summary>The yes and no that end a scored round: both count a round, only yes counts a win.</summary>
public sealed class roundEndButton : Component
{
    public Animator? anim { get; set; }

    public GestrasGameController GestrasGameController { get; set; } = null!;

    public AudioClip? buttonSound { get; set; }

    public void YesClicked()
    {
        AudioManager.Instance(Runtime)?.PlaySingle(buttonSound);
        GestrasGameController.manager.IncrementRounds();
        GestrasGameController.manager.totalRoundsWon++;
        anim?.SetTrigger("Win");
    }

    public void NoClicked()
    {
        GestrasGameController.manager.IncrementRounds();
        anim?.SetTrigger("Lose");
    }
}

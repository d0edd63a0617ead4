using Orvo.App.Scanning.Reward;
using Orvo.App.Shell.Audio;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Scanning.ARScan;

/// <summary>
/// The reward box of the reward-box scan. Once placed on the found tag it takes taps: a light shake, a strong
/// shake, then the burst, in which a white glow swells through the crate and the lid flies off; each tap waits
/// until the one before has cracked the wood, and the third tells its tag handler that the moment is over. A box
/// shown again starts whole.
/// </summary>
public sealed class OrvoBox : Component
{
    public const string LightShake = "LightShake", StrongShake = "StrongShake", Burst = "Burst";
    public const string CrackA = "sfx_woodcrackA", CrackB = "sfx_woodcrackB", Break = "sfx_cratebreak", Reveal = "sfx_reveal";
    public const int TapsToOpen = 3;

    int textureIndex, numberOfTouches;
    bool tapLocked, _finished;

    public RewardBoxModel model { get; set; } = null!;
    public BoxMotion animator { get; set; } = null!;
    public OrvoTagEventHandlerView? handler { get; set; }
    public AudioServices? Audio { get; set; }
    public bool readyForTap { get; set; }
    public bool IsFinished => _finished;
    public int Touches => numberOfTouches;

    /// <summary>Raised when the burst is over and the box has opened.</summary>
    public event Action? Opened;

    protected override void OnActivated()
    {
        model.Mend();
        (textureIndex, numberOfTouches, readyForTap, _finished) = (0, 0, false, false);
    }

    public void BoxWasTouched()
    {
        if (tapLocked || !readyForTap)
            return;
        tapLocked = true;
        numberOfTouches++;
        switch (numberOfTouches)
        {
            case 1:
                PlaySFX(CrackA);
                animator.Shake(strong: false, BreakBox);
                break;
            case 2:
                PlaySFX(CrackB);
                animator.Shake(strong: true, BreakBox);
                break;
            default:
                PlaySFX(Break);
                animator.Burst(ReturnToHandler);
                _finished = true;
                handler?.FinishARMoment();
                break;
        }
    }

    /// <summary>The wood gives: the next stage of cracks shows, and the next tap may come.</summary>
    public void BreakBox()
    {
        textureIndex++;
        if (textureIndex < model.Faces.Length)
            model.ShowStage(textureIndex);
        tapLocked = false;
    }

    public void PlaySFX(string name) => Audio?.PlaySFX(name, 1, 1);

    public void PlaySFXFade(string name) => Audio?.PlaySFXWhileFadingActiveBGM(name, 0);

    /// <summary>The burst is over: the box goes back to its tag, hidden, and the reward shows.</summary>
    public void ReturnToHandler()
    {
        PlaySFXFade(Reveal);
        tapLocked = false;
        Opened?.Invoke();
        if (handler is not null)
            StageMoves.Reparent(Transform, handler.Anchor ?? Transform.Parent!);
        Object.SetActive(false);
    }
}

/*
 * Counts claps by polling the analyser's level each frame, and finishes the care event at the set
 * number. OnFrame decides whether a loud moment is a new one, and Clapped decides whether it
 * counts. Two timers are involved: currentCooldown separates one clap from the next, and
 * enterEventCooldown holds back counting after entry.
 */
using Orvo.Engine.Scenes;
using Orvo.Hardware;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>
/// Clap: after a three-second guard, each loud moment (at −10 dB or above, half a second apart) is a clap the
/// Nibbetkin answers; five finish. The microphone listens only while the panel is entered; a skip goes on.
/// </summary>
public sealed class ClapEvent() : EventGroup(QarvHoardlingsStates.Event_Clap)
{
    public const string Done = "SFX_WK_ZeffZeff_02";
    const float Guard = 3f;

    float enterEventCooldown;
    bool isFinished;

    public SceneObject? microphone { get; set; }

    public MicrophoneBlow? microphoneBlow => microphone?.Get<MicrophoneBlow>();

    public int numberOfClapsToFinish { get; set; } = 5;

    public float dbClapThreshold { get; set; } = -10f;

    public float clapCooldown { get; set; } = 0.5f;

    public int numberOfClaps { get; private set; }

    public float currentDBs { get; private set; }

    public float currentLowPass { get; private set; }

    public float currentCooldown { get; private set; }

    protected override string Title => "hoardlings_title_clap";

    public override void OnEventEnter()
    {
        base.OnEventEnter();
        (isFinished, enterEventCooldown, numberOfClaps) = (false, Guard, 0);
        microphone?.SetActive(true);
        microphoneBlow?.Init();
    }

    public override void CanvasGroupIsNotActive()
    {
        base.CanvasGroupIsNotActive();
        microphone?.SetActive(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // After the finish the readings and both timers stand still until the next entry.
        if (isFinished || microphoneBlow is not { } analyser)
            return;
        currentDBs = analyser.dbValue;
        currentLowPass = analyser.lowPassResults;
        // A sound that stays loud is taken again each time the cooldown runs out, not just once.
        if (currentDBs >= dbClapThreshold && currentCooldown <= 0f)
        {
            currentCooldown = clapCooldown;
            Clapped();
        }
        currentCooldown = MathF.Max(currentCooldown - Runtime.Time.Delta, 0f);
        enterEventCooldown = MathF.Max(enterEventCooldown - Runtime.Time.Delta, 0f);
    }

    /// <summary>
    /// The flag stops OnFrame from counting further claps while the panel is still up.
    /// </summary>
    public void Skip()
    {
        isFinished = true;
        FinishEvent();
    }

    void Clapped()
    {
        // The cooldown has already started by now, so a noise 2.8 seconds after entry counts for
        // nothing and also blocks claps until about 3.3 seconds.
        if (enterEventCooldown > 0f)
            return;
        CloseTutorial();
        Nibbet?.SetTrigger(NibbetGraph.Reaction);
        numberOfClaps++;
        // Equality is enough, since the count rises by one and isFinished stops it at the target.
        if (numberOfClaps != numberOfClapsToFinish)
            return;
        Sound(Done);
        isFinished = true;
        FinishEvent();
    }
}

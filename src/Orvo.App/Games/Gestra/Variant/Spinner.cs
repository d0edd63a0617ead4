/*
 * Rolls a picture through silhouettes and ends on an answer given beforehand. SetGestraObject
 * stores the answer, Spin starts the roll, and OnFrame drives it from spinning through slowing to
 * stopped, where the signal goes out. Silhouettes only decorate the roll: the answer never depends
 * on which one came last. While stopped, each frame shows the stored answer.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace OrvoGestra;

/// <summary>
/// A picture that rolls through its silhouettes for three and a half to four and a half seconds, slows with
/// ever longer steps, and stops on its answer.
/// </summary>
public sealed class Spinner : Component
{
    public const string UNKNOWN = "????";

    public Text? DisplayText { get; set; }

    public Image? Image { get; set; }

    public string ItemName { get; set; } = "";

    public Picture? Sprite { get; set; }

    public Picture[] silloettes { get; set; } = [];

    public int i_selection { get; private set; }

    public float f_changeInterval { get; set; } = 0.25f;

    public float f_baseSpinTime { get; set; } = 3.5f;

    public float f_maxAddedlSpinTime { get; set; } = 1f;

    public float f_rampDownTimePerTic { get; set; } = 0.1f;

    public float f_maxSpinInterval { get; set; } = 0.5f;

    public SpinnerState state { get; private set; } = SpinnerState.stopped;

    public Signal SpinnerStoppedSignal { get; } = new();

    /// <summary>
    /// Despite its name, f_timeSinceChange counts down to the next picture. f_activeChangeInterval
    /// is the growing gap used while slowing, and f_timeToSpin is what is left at full speed.
    /// </summary>
    float f_timeSinceChange, f_activeChangeInterval, f_timeToSpin;

    /// <summary>Gives the spinner its answer; without a spin it shows at once.</summary>
    public void SetGestraObject(string name, Picture? picture, bool spin)
    {
        (ItemName, Sprite) = (name, picture);
        // With spin true the answer is only stored. Spin has to follow before the next frame,
        // since a stopped spinner would show the answer there.
        if (!spin)
            ShowAnswer();
    }

    protected override void OnFirstFrame()
    {
        (f_timeSinceChange, f_timeToSpin) = (0f, 0f);
        if (silloettes.Length > 0)
            ShowRolling(i_selection = Runtime.Random.Next(silloettes.Length));
    }

    /// <summary>
    /// Returns false and changes nothing while a roll is under way. Otherwise full speed lasts 3.5
    /// seconds plus a random part of up to 1 second, with the default values.
    /// </summary>
    public bool Spin()
    {
        if (state != SpinnerState.stopped)
            return false;
        f_timeSinceChange = f_changeInterval;
        state = SpinnerState.spinning;
        f_timeToSpin = f_baseSpinTime + (f_maxAddedlSpinTime * Runtime.Random.NextSingle());
        return true;
    }

    protected override void OnFrame()
    {
        var delta = Runtime.Time.Delta;
        switch (state)
        {
            case SpinnerState.spinning:
                if ((f_timeSinceChange -= delta) < 0f)
                    Step(f_changeInterval);
                // The countdown to the next picture is not reset here, so slowing begins with
                // whatever was left of it.
                if ((f_timeToSpin -= delta) < 0f)
                    (state, f_activeChangeInterval) = (SpinnerState.slowing, f_changeInterval);
                break;
            case SpinnerState.slowing:
                if ((f_timeSinceChange -= delta) >= 0f)
                    break;
                Step(f_activeChangeInterval);
                // With the defaults the gap grows 0.25, 0.35, 0.45, and at 0.55 it passes 0.5 and
                // the roll ends. That makes three slow steps, the last of which is replaced by the
                // answer on the next frame.
                if ((f_activeChangeInterval += f_rampDownTimePerTic) > f_maxSpinInterval)
                {
                    // The state changes before the signal, because GestraGameMediator checks it in
                    // its handler and must find this spinner stopped.
                    state = SpinnerState.stopped;
                    SpinnerStoppedSignal.Dispatch();
                }
                break;
            default:
                ShowAnswer();
                break;
        }
    }

    void Step(float interval)
    {
        f_timeSinceChange = interval;
        // The remainder wraps the index: with five silhouettes, 4 is followed by 0. With none, the
        // timing still runs and the picture stays.
        if (silloettes.Length > 0)
            ShowRolling(i_selection = (i_selection + 1) % silloettes.Length);
    }

    void ShowRolling(int index)
    {
        Image?.Picture = silloettes[index];
        DisplayText?.Value = UNKNOWN;
    }

    void ShowAnswer()
    {
        // An inactive spinner keeps its answer stored, and shows it in its first stopped frame
        // once active.
        if (!IsActiveAndEnabled)
            return;
        Image?.Picture = Sprite;
        DisplayText?.Value = ItemName;
    }
}

using Orvo.Engine;
using Orvo.Engine.Routines;

namespace Orvo.Hardware;

/// <summary>
/// Listens for blowing while the microphone controller is on. A blow starts in the first frame whose loudness
/// passes the start level, is reported every frame while it lasts, and ends half a second after a quarter-second
/// check finds the loudness under the end level.
/// </summary>
public sealed class MicrophoneObject
{
    public const float StartThreshold = 3f;
    public const float EndThreshold = 2f;
    public const int LevelSamples = 256;
    const float SetupSensitivity = 30f;
    const float CheckSeconds = 0.25f;
    const float EndDelaySeconds = 0.5f;

    readonly Runtime runtime;
    readonly MicrophoneController micController;
    readonly MicrophoneTap tap;
    readonly float[] samples = new float[LevelSamples];
    Routine? endCheck;

    public MicrophoneObject(Runtime runtime, MicrophoneController controller)
    {
        this.runtime = runtime;
        micController = controller;
        tap = runtime.Service<MicrophoneTap>();
        sensitivity = controller.sensitivity * SetupSensitivity;
        tap.Open();
    }

    public bool blowing { get; private set; }

    public float sensitivity { get; set; }

    public float loudness { get; private set; }

    public void Update()
    {
        tap.Newest(samples);
        var sum = 0f;
        foreach (var sample in samples)
            sum += MathF.Abs(sample);
        loudness = sum / LevelSamples * sensitivity;
        if (loudness > StartThreshold && !blowing)
        {
            blowing = true;
            micController.SendBlowStarted();
            endCheck = runtime.Routines.Start(EndCheck());
            micController.SendOnBlowing();
        }
        else if (blowing)
        {
            micController.SendOnBlowing();
        }
    }

    public void Close()
    {
        endCheck?.Stop();
        tap.Close();
    }

    IEnumerator<Wait?> EndCheck()
    {
        do
            yield return Wait.Seconds(CheckSeconds);
        while (loudness >= EndThreshold);
        yield return Wait.Seconds(EndDelaySeconds);
        blowing = false;
        micController.SendBlowEnded();
    }
}

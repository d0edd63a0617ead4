/*
 * Counts a text up towards a target: StartTicker stores the target and duration and plays the
 * sound, then OnFrame writes the growing number until the target is reached and stops itself.
 */
using System.Globalization;
using Orvo.App.Shell.Audio;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Gestra.Widgets;

/// <summary>A score that counts up to its number over a given time, with the flipping sound.</summary>
public sealed class ScoreTicker : Component
{
    public const string FlipSound = "Option_Flipping_Sound";

    public float timeElapsed { get; private set; }

    public float totalTime { get; private set; }

    public bool playing { get; private set; }

    public int number { get; private set; }

    public Text? text { get; private set; }

    public AudioServices? AudioServices { get; set; }

    protected override void OnFirstFrame() => text = Object.Get<Text>();

    public void StartTicker(int num, float tim)
    {
        (number, totalTime, timeElapsed, playing) = (num, tim, 0f, true);
        AudioServices?.PlaySFX(FlipSound, 1f, 1f);
    }

    protected override void OnFrame()
    {
        if (!playing)
            return;
        timeElapsed += Runtime.Time.Delta;
        // The elapsed share of the time, rounded down: 0.5 s into 2 s towards 200 gives 0.25 * 200
        // = 50.
        var shown = (int)MathF.Floor(timeElapsed / totalTime * number);
        if (shown < number)
        {
            text?.Value = shown.ToString(CultureInfo.InvariantCulture);
            return;
        }
        // Written from the target itself, so a frame that overshoots the time still ends on the
        // exact number.
        text?.Value = number.ToString(CultureInfo.InvariantCulture);
        playing = false;
    }
}

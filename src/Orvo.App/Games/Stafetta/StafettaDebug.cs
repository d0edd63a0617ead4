/*
 * Keeps a sliding window of frame times, adding one each frame, and writes the rate it gives to
 * whichever of the three texts are set.
 */
using System.Globalization;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>A developer's panel: the frame rate over the last frames, the rate aimed for and vertical sync.</summary>
public sealed class StafettaDebug : Component
{
    public Text? fpsText { get; set; }
    public Text? tfpstext { get; set; }
    public Text? vSyncText { get; set; }
    public int sampleSize { get; set; } = 60;
    public List<float> lastDeltaTimes { get; private set; } = [];

    protected override void OnFirstFrame() => lastDeltaTimes = [];

    protected override void OnFrame()
    {
        lastDeltaTimes.Add(Runtime.Time.Delta);
        // Past sampleSize entries the oldest goes, so the sum covers recent frames alone.
        if (lastDeltaTimes.Count > sampleSize)
            lastDeltaTimes.RemoveAt(0);
        // One over the mean frame time: a full window of 60 entries of 0.02 s sums to 1.2, giving
        // 50.0.
        var fps = 1f / (lastDeltaTimes.Sum() / sampleSize);
        fpsText?.Value = "FPS: " + fps.ToString("0.0", CultureInfo.InvariantCulture);
        tfpstext?.Value = "TFPS: " + Runtime.Time.TargetFrameRate.ToString(CultureInfo.InvariantCulture);
        vSyncText?.Value = "VSYNC: " + (Runtime.Time.VerticalSync ? 1 : 0).ToString(CultureInfo.InvariantCulture);
    }
}

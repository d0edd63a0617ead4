using Orvo.App.Shell.Data;
using Orvo.Engine;

namespace OrvoCore;

/// <summary>
/// Keeps today's play time on the device record, split by how hard the first player moved, for the parents'
/// activity panel. Counting starts afresh on a new day, also when the app has kept running since the last.
/// </summary>
public sealed class FitnessActivityTrackerView
{
    readonly Runtime runtime;
    float gameplayTime, lightTime, medTime, vigTime;

    public FitnessActivityTrackerView(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.Animation, Count);
    }

    /// <summary>The device record the counts are kept in.</summary>
    public OrvoDevice? OrvoDevice { get; set; }

    public bool isTracking { get; private set; }

    /// <summary>The first player's intensity, set by the game being played.</summary>
    public LMVTrackingType fitnesstype { get; set; }

    public void BeginTracking()
    {
        isTracking = true;
        if (OrvoDevice is { } device && device.FitnessPanelDate.Date == runtime.Platform.Clock.LocalNow.Date)
            (gameplayTime, lightTime, medTime, vigTime) = (device.FitnessPanelScore, device.FitnessPanelScoreLight, device.FitnessPanelScoreMedium, device.FitnessPanelScoreVigorous);
        else
            (gameplayTime, lightTime, medTime, vigTime) = (0, 0, 0, 0);
    }

    /// <summary>Writes the day's counts into the record: play time cut to whole seconds, the intensities rounded up. The game's end saves it.</summary>
    public void EndTracking()
    {
        isTracking = false;
        if (OrvoDevice is not { } device)
            return;
        device.FitnessPanelDate = runtime.Platform.Clock.LocalNow;
        device.FitnessPanelScore = (int)gameplayTime;
        device.FitnessPanelScoreLight = (int)MathF.Ceiling(lightTime);
        device.FitnessPanelScoreMedium = (int)MathF.Ceiling(medTime);
        device.FitnessPanelScoreVigorous = (int)MathF.Ceiling(vigTime);
    }

    void Count()
    {
        if (!isTracking)
            return;
        var delta = runtime.Time.Delta;
        gameplayTime += delta;
        switch (fitnesstype)
        {
            case LMVTrackingType.Light: lightTime += delta; break;
            case LMVTrackingType.Moderate: medTime += delta; break;
            case LMVTrackingType.Vigorous: vigTime += delta; break;
        }
    }
}

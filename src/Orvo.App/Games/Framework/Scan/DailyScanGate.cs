using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Framework.Scan;

/// <summary>
/// The once-a-day tag scan that every game's scan panel runs: with tags on, and on a calendar day other than
/// the one last stored, it stores now, saves, pauses the music and opens the scan over the game. Days are
/// compared as dates, so a new record is due on any day and a scan a year ago on the same date is too.
/// </summary>
public static class DailyScanGate
{
    /// <summary>Before this year a stored moment counts as never, for the games that test it.</summary>
    public const int EarliestYear = 2000;

    public static bool IsDue(bool tagsEnabled, DateTime lastTagged, DateTime now, bool yearVariant = false) =>
        tagsEnabled && (lastTagged.Date != now.Date || (yearVariant && lastTagged.Year < EarliestYear));

    /// <summary>Opens the scan when it is due and says so; otherwise changes nothing.</summary>
    public static bool TryOpen(Runtime runtime, ITaggedRecord record, bool tagsEnabled, IDataService data,
        GameAudioService? music, OrvoAnimator? menu, bool yearVariant = false)
    {
        var now = runtime.Clock.LocalNow;
        runtime.Log.Warning(nameof(DailyScanGate), nameof(TryOpen), $"day test: {record.lastTaggedMoment.Day} vs {now.Day}");
        if (!IsDue(tagsEnabled, record.lastTaggedMoment, now, yearVariant))
            return false;
        record.lastTaggedMoment = now;
        data.Save();
        music?.PauseBGM(true);
        menu?.SetInteger(MenuStateCondition.ScanScene, ScanScenes.For(record));
        menu?.SetTrigger(MenuStateTrigger.Scan);
        return true;
    }
}

using System.Globalization;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;
using OrvoFramework.Utility;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// After a round, asks the family to rate the playground they are at, once for each playground: a place
/// within 200 m of one already asked about counts as the same playground.
/// </summary>
public sealed class CheckToShowRatingCommand : Command
{
    public const string Rating = "Rating";

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    [Inject]
    public IDataService DataService { get; set; } = null!;

    public override void Execute()
    {
        if (!OrvoDeviceSession.LocationEnabled)
            return;
        var here = OrvoDeviceSession.Location;
        foreach (var rated in OrvoDevice.RatedPlaygrounds)
        {
            var distance = OrvoUtility.DistanceTo(rated.X, rated.Y, here.X, here.Y, 'K');
            Runtime.Log.Info(nameof(CheckToShowRatingCommand), "Execute", string.Create(CultureInfo.InvariantCulture, $"Distance is : {distance}"));
            if (distance <= OrvoGameConstants.DEFAULT_LOCATION_THRESHOLD)
                return;
        }
        OrvoDevice.RatedPlaygrounds.Add(here);
        SetMenuStateTriggerSignal.Dispatch(Rating);
        DataService.Save();
    }
}

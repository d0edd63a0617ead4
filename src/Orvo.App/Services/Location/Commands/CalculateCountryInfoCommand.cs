using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoFramework.OrvoNetwork;

namespace OrvoFramework.OrvoGame;

/// <summary>Asks for the country of the session's position, when there is one; the answer lands in the session later.</summary>
public sealed class CalculateCountryInfoCommand : Command
{
    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public GoogleMapService GoogleMapService { get; set; } = null!;

    public override void Execute()
    {
        if (OrvoDeviceSession.LocationEnabled)
            GoogleMapService.GetCurrentCountry();
    }
}

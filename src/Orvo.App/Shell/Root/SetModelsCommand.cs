using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoFramework.OrvoNetwork;

namespace Orvo.App.Shell.Root;

/// <summary>
/// Reads the device record from its file and shares it, and shares the request queue the network service read,
/// so that every later injection in every scene receives these same two objects, and gives the
/// record to the day's activity tracker.
/// </summary>
public sealed class SetModelsCommand : Command
{
    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public NetworkService Network { get; set; } = null!;

    [Inject]
    public Services.CoreServices Core { get; set; } = null!;

    public override void Execute()
    {
        var device = Data.LoadDeviceModel();
        Rebind(device);
        // The day's play time is kept in this record, whichever game or screen counts it.
        Core.DayActivity.OrvoDevice = device;
        Rebind(Network.Queue);
    }

    void Rebind<T>(T loaded) where T : class
    {
        Context.Bindings.Unbind<T>();
        Context.Bindings.Value(loaded, crossContext: true);
    }
}

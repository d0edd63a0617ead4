using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoFramework.OrvoNetwork;

namespace Orvo.App.Shell.Root;

/// <summary>
/// Reads the device record from its file and shares it, and shares the request queue the network service read,
/// so that every later injection in every scene receives these same two objects.
/// </summary>
public sealed class SetModelsCommand : Command
{
    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public NetworkService Network { get; set; } = null!;

    public override void Execute()
    {
        Rebind(Data.LoadDeviceModel());
        Rebind(Network.Queue);
    }

    void Rebind<T>(T loaded) where T : class
    {
        Context.Bindings.Unbind<T>();
        Context.Bindings.Value(loaded, crossContext: true);
    }
}

using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace OrvoFramework.OrvoAnalytic;

/// <summary>Keeps the push registration token as the device record's id. The token is never logged.</summary>
public sealed class NimbrelTokenReceivedCommand : Command
{
    [Inject]
    public string Token { get; set; } = "";

    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    [Inject]
    public IDataService DataService { get; set; } = null!;

    public override void Execute()
    {
        OrvoDevice.Id = Token;
        DataService.Save();
    }
}

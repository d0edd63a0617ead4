using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>Chooses the colour the child must find, arms the tag handlers and tells the scan's views.</summary>
public sealed class StartTagScanCommand : Command
{
    [Inject]
    public SetTagToScanAtViewSignal SetTagToScanAtViewSignal { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public ToggleTagSignal ToggleTagSignal { get; set; } = null!;

    public override void Execute()
    {
        OrvoDeviceSession.TagToScan = TagDraw.Draw(OrvoDeviceSession.SelectedEquipments, Runtime.Random);
        ToggleTagSignal.Dispatch(true);
        SetTagToScanAtViewSignal.Dispatch();
    }
}

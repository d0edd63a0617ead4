using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.Engine.UI;
using OrvoCore;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Nursery;

/// <summary>The nursery's screen: the AR view, with the device record, the data service and the texts that the room's pieces read from it.</summary>
public sealed class ARRoomView : ARBaseView
{
    public OrvoDevice? OrvoDevice { get; set; }

    public IDataService? dataService { get; set; }

    public Localization? localization { get; set; }

    /// <summary>The room's controls, switched on once the screen has settled.</summary>
    public Canvas? arCanvas { get; set; }
}

/*
 * Keeps a pack tile's badges in step with the content service and turns a tap into a pack choice
 * followed by a menu trigger.
 */
using Orvo.App.Services.Content;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>Chooses the tile's pack when it is tapped and opens its update overlay when a newer one waits, else its about overlay.</summary>
public sealed class DLCPackTileMediator : Mediator
{
    [Inject]
    public DLCPackTileView View { get; set; } = null!;

    [Inject]
    public DLCService DLCService { get; set; } = null!;

    [Inject]
    public SetDLCSceneSignal SetDLCScene { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetTrigger { get; set; } = null!;

    [Inject]
    public ContentUpdatedSignal ContentUpdated { get; set; } = null!;

    protected override void OnRegister()
    {
        if (DLCService.GetDLCSetting(View.PackId) is null)
        {
            // A pack the service has no setting for takes the tile's whole parent out, and
            // returning here leaves the tile without listeners.
            View.Object.Parent?.SetActive(false);
            return;
        }
        View.Pressed += OnPressed;
        ContentUpdated.AddListener(OnContentUpdated);
        Refresh();
    }

    protected override void OnRemove()
    {
        View.Pressed -= OnPressed;
        ContentUpdated.RemoveListener(OnContentUpdated);
    }

    /// <summary>
    /// The file name is ignored: whichever content changed, the badges are worked out again from
    /// the service.
    /// </summary>
    void OnContentUpdated(string file) => Refresh();

    void Refresh() => View.ShowStatus(DLCService.DLCPlayable(View.PackId), DLCService.DLCUpdatable(View.PackId));

    void OnPressed()
    {
        // The choice goes out before the trigger, because the overlay that opens works on the
        // selected pack.
        SetDLCScene.Dispatch(View.PackId);
        SetTrigger.Dispatch(DLCService.DLCUpdatable(View.PackId) ? MenuStateTrigger.ShowGameUpdate : MenuStateTrigger.Welcome);
    }
}

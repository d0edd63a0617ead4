/*
 * Ties a tag prompt to the scan signals while it is registered. OnRegister gives the view its
 * localisation, subscribes its handlers, then turns the camera on and starts the scan; OnRemove
 * takes the same handlers off again. The colour itself travels through the shared
 * OrvoDeviceSession, not through a signal.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>Starts an in-game tag scan as its prompt comes: the camera on, a colour drawn and shown; it tells the prompt of a failed camera and of the end.</summary>
public sealed class ScanningTagMediator : Mediator
{
    [Inject]
    public ScanningTagView View { get; set; } = null!;

    [Inject]
    public StartTagScanSignal StartTagScanSignal { get; set; } = null!;

    [Inject]
    public ToggleARCameraSignal ToggleARCameraSignal { get; set; } = null!;

    [Inject]
    public TagInitFailedSignal TagInitFailedSignal { get; set; } = null!;

    [Inject]
    public TagScanCompletedSignal TagScanCompletedSignal { get; set; } = null!;

    [Inject]
    public SetTagToScanAtViewSignal SetTagToScanAtViewSignal { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public OrvoCore.Localization Localization { get; set; } = null!;

    protected override void OnRegister()
    {
        View.Localization = Localization;
        TagInitFailedSignal.AddListener(View.ShowFail);
        TagScanCompletedSignal.AddListener(View.Completed);
        SetTagToScanAtViewSignal.AddListener(ShowColour);
        // Dispatched after the listeners are added, so a failure or a colour announced during
        // these calls still reaches the view.
        ToggleARCameraSignal.Dispatch(true);
        StartTagScanSignal.Dispatch();
    }

    protected override void OnRemove()
    {
        TagInitFailedSignal.RemoveListener(View.ShowFail);
        TagScanCompletedSignal.RemoveListener(View.Completed);
        SetTagToScanAtViewSignal.RemoveListener(ShowColour);
    }

    /// <summary>
    /// The signal carries no colour, so TagToScan must be set before it is dispatched, as
    /// StartTagScanCommand does.
    /// </summary>
    void ShowColour() => View.ShowColour(OrvoDeviceSession.TagToScan);
}

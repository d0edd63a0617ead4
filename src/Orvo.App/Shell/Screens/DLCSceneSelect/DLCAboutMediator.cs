/*
 * Fills the about overlay from Model.CurrentDLCScene each time the base class's toggle shows it,
 * and clears the how-to entries when it hides. The download button stays hooked from registration
 * to removal, and its press asks for the pack before moving the menu on.
 */
using Orvo.App.Services.Content;
using Orvo.App.Shell.Menu;
using Orvo.Engine.UI;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>Fills the about overlay for the pack shown: its title and its how-to entry; its download button fetches the pack and moves to the download overlay.</summary>
public sealed class DLCAboutMediator : BaseObjectMenuStateMediator
{
    [Inject]
    public DLCAboutView View { get; set; } = null!;

    [Inject]
    public DLCSceneModel Model { get; set; } = null!;

    [Inject]
    public DLCService DLCService { get; set; } = null!;

    [Inject]
    public DownloadDLCSceneSignal Download { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetTrigger { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    public override BaseObjectMenuStateView BaseObjectMenuStateView => View;

    protected override void RegisterMenuStateDependentSignals() => View.DownloadButton.Require<Button>().Clicked += OnDownload;

    protected override void UnRegisterMenuStateDependentSignals() => View.DownloadButton.Require<Button>().Clicked -= OnDownload;

    protected override void MenuStateObjectEnabled()
    {
        if (Model.CurrentDLCScene is not { } pack)
            return;
        View.textHeader.Value = Texts.GetText(pack.Key);
        // Entries with an empty id are passed over, and a pack without an entry simply shows none.
        var entry = View.dlcHowToEntries.FirstOrDefault(e => e.dlcStringID.Length > 0 && e.dlcStringID == pack.Id);
        entry?.Object.SetActive(true);
        var here = DLCService.DLCPlayable(pack.Id);
        // Just one of the two buttons shows: fetch the pack, or see it once it is playable.
        View.DownloadButton.SetActive(!here);
        View.SeeButton.SetActive(here);
    }

    protected override void MenuStateObjectDisabled()
    {
        // Showing only turns an entry on, so without this the last pack's how-to would remain
        // beside the next one's.
        foreach (var entry in View.dlcHowToEntries)
            entry.Object.SetActive(false);
    }

    void OnDownload()
    {
        if (Model.CurrentDLCScene is not { } pack)
            return;
        // Asked for before the move, because the download overlay shows a failure if it opens with
        // the pack neither downloading nor playable.
        Download.Dispatch(pack.Id);
        SetTrigger.Dispatch(MenuStateTrigger.Next);
    }
}

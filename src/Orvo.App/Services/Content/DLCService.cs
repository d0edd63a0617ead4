using Orvo.App.Shell.Data;
using Orvo.App.Shell.Transitions;
using Orvo.Engine;

namespace Orvo.App.Services.Content;

/// <summary>
/// The catalogue of content packs: whether a pack is on the device, whether the manifest offers a newer one,
/// which pack dresses a scene that is about to load, and the start and cancel of a pack's download. An entry
/// whose id isn't a plain file name is left out, so no pack can name a file outside the content folder.
/// </summary>
public sealed class DLCService(IDataService data, OrvoContentConstants paths, ICDNService cdn, Log log)
    : BaseSettingsService<OrvoDLCSettings>(data, paths)
{
    const string Tag = nameof(DLCService);

    OrvoDLCScene? selectedDLCScene;
    (ContentBundle Bundle, string Folder)? dressed;
    int dressings;

    public ICDNService CDNService { get; } = cdn;

    public TransitionSettings? CurrentDLCGameTransitionSettings { get; private set; }

    public override string SettingsFileName => Paths.DLC_SETTINGS_FILE;

    public override void ReloadContent()
    {
        base.ReloadContent();
        _settings!.Settings.RemoveAll(entry => !ContentFileName.IsSafe(entry.ContentFile(Paths.Version)));
    }

    public OrvoDLCScene? GetDLCSetting(string? dlcId) => Settings.Settings.FirstOrDefault(entry => entry.Id == dlcId);

    public IReadOnlyList<OrvoDLCScene> GetAllDLCScenes() => Settings.Settings;

    public void SetDLCScene(string? dlcId) => selectedDLCScene = GetDLCSetting(dlcId);

    public void SetSelected(OrvoDLCScene? entry) => selectedDLCScene = entry;

    public string? GetSelectedDLCSceneId() => selectedDLCScene?.Id;

    public string ContentFile(OrvoDLCScene entry) => entry.ContentFile(Paths.Version);

    public string BundlePath(OrvoDLCScene entry) => Paths.GetPersistedPath(ContentFile(entry));

    public bool DLCPlayable(string? dlcId) => GetDLCSetting(dlcId) is { } entry && File.Exists(BundlePath(entry));

    public bool DLCUpdatable(string? dlcId)
    {
        if (GetDLCSetting(dlcId) is not { } entry)
            return false;
        var path = BundlePath(entry);
        var manifestTime = DateTime.SpecifyKind(CDNService.GetContentTimeStamp(ContentFile(entry)), DateTimeKind.Utc);
        var exists = File.Exists(path);
        var fileTime = exists ? File.GetLastWriteTimeUtc(path) : DateTime.MinValue;
        log.Warning(Tag, "DLCUpdatable", $"UPDATE CHECK: {path} \n manifestTime: {manifestTime:O}  \n fileTime: {fileTime:O}");
        return exists && manifestTime > fileTime;
    }

    public void DownloadDLC(string? dlcId)
    {
        if (GetDLCSetting(dlcId) is not { } entry || (DLCPlayable(dlcId) && !DLCUpdatable(dlcId)))
            return;
        CDNService.DownloadFileFromCDNWithProgress(ContentFile(entry));
    }

    public bool IsDownloading(string? dlcId) => GetDLCSetting(dlcId) is { } entry && CDNService.IsDownloading(ContentFile(entry));

    public void CancelDownloadDLC(string? dlcId)
    {
        if (GetDLCSetting(dlcId) is { } entry)
            CDNService.CancelDownloadFile(ContentFile(entry));
    }

    public void DeleteDLC(string? dlcId)
    {
        if (GetDLCSetting(dlcId) is { } entry && File.Exists(BundlePath(entry)))
            File.Delete(BundlePath(entry));
    }

    /// <summary>The pack to load in place of the scene: the chosen one once, else the first auto-load pack for it while it is on the device.</summary>
    public OrvoDLCScene? GetNextDLCScene(string sceneName)
    {
        if (selectedDLCScene is { } selected)
        {
            if (selected.Scene != sceneName || !DLCPlayable(selected.Id))
                return null;
            selectedDLCScene = null;
            return selected;
        }
        var auto = Settings.Settings.FirstOrDefault(entry => entry.AutoLoad && entry.Scene == sceneName);
        return auto is not null && DLCPlayable(auto.Id) ? auto : null;
    }

    /// <summary>
    /// Gives a pack's pictures to the library, under a folder of their own for this load, and lets go of those of
    /// the pack loaded before; returns the dressing of the pack's screen.
    /// </summary>
    public Action<Engine.Scenes.SceneObject> Dress(OrvoDLCScene pack, ContentBundle bundle, Engine.Drawing.IPictureSizes? pictures)
    {
        if (dressed is { } before)
            ContentDress.Release(before.Bundle, before.Folder, pictures);
        var folder = $"packs/{pack.Id}/{++dressings}";
        dressed = (bundle, folder);
        return ContentDress.Prepare(bundle, folder, pictures);
    }

    public TransitionSettings? GetCurrentDLCTransitionSettings() => CurrentDLCGameTransitionSettings;

    public void SetCurrentTransitionSetting(TransitionSettings? settings) => CurrentDLCGameTransitionSettings = settings;
}

using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Services.Content;

/// <summary>
/// The content services of a run, made for the root to share: the content paths, the delivery service on the
/// storage bucket, the pack catalogue and the keeper of the game containers. Tracked downloads report through
/// the shared signals, on the main thread.
/// </summary>
public static class ContentServices
{
    public static void Bind(BindingTable bindings, Runtime runtime, AppSettings settings, IDataService data, CoreServices core)
    {
        var platform = runtime.Platform;
        var http = platform.Require<IHttp>();
        var version = platform.Require<IDeviceInfo>().AppVersion;
        var paths = new OrvoContentConstants(settings.Platform == PhonePlatform.IOS ? "iOS" : "Android", version, platform.Files.DataFolder, platform.Files.ResourcesFolder, settings.AppId);
        var cdn = new NimbrelStorageService(runtime, http, data, paths, settings.Services.Storage.Address);
        cdn.Check = (file, part) => file.EndsWith(OrvoContentConstants.MOTRA3D_EXTENSION, StringComparison.Ordinal) ? ContentBundle.Problem(part) : null;
        var dlc = new DLCService(data, paths, cdn, runtime.Log);
        var container = new Container(runtime, http, core.Constants, settings.Services.Containers.Address, settings.Platform == PhonePlatform.IOS, core.Texts.GetText);
        bindings.Value(paths, crossContext: true);
        bindings.Value<ICDNService>(cdn, crossContext: true);
        bindings.Value(cdn, crossContext: true);
        bindings.Value(dlc, crossContext: true);
        bindings.Value(container, crossContext: true);
    }

    /// <summary>Shares the content signals, and has the delivery service report through them.</summary>
    public static void BindSignals(BindingTable bindings)
    {
        bindings.Singleton<ContentDownloadedSignal>();
        bindings.Singleton<ContentUpdatedSignal>(crossContext: true);
        bindings.Singleton<ContentDownloadProgressUpdatedSignal>(crossContext: true);
        bindings.Singleton<ContentDownloadFailedSignal>(crossContext: true);
        bindings.Singleton<AssetBundleLoadingStartedSignal>(crossContext: true);
        bindings.Singleton<AssetBundleLoadingProgressUpdatedSignal>(crossContext: true);
        bindings.Singleton<AssetBundleLoadingCompletedSignal>(crossContext: true);
        bindings.Singleton<AssetBundleLoadingFailedSignal>(crossContext: true);
        var cdn = bindings.Get<NimbrelStorageService>();
        cdn.ProgressUpdated += (file, progress) => bindings.Get<ContentDownloadProgressUpdatedSignal>().Dispatch(file, progress);
        cdn.Downloaded += file => bindings.Get<ContentDownloadedSignal>().Dispatch(file);
        cdn.Failed += (file, offline) => bindings.Get<ContentDownloadFailedSignal>().Dispatch(file, offline);
    }
}

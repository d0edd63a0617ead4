using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using OrvoFramework.Utility;

namespace Orvo.App.Services.Content;

/// <summary>
/// The content-delivery service on the storage bucket: single files fetched into the data folder, tracked ones
/// cancellable and reported on the main thread, and the start-up check that fetches what a newer remote
/// manifest changed. The manifest on the device only records a file as current once that file has arrived, so
/// a failed one is fetched again at the next check.
/// </summary>
public sealed partial class NimbrelStorageService(Runtime runtime, IHttp http, IDataService data, OrvoContentConstants paths, string bucket)
    : ICDNService, IContentUpdated
{
    const string Tag = nameof(NimbrelStorageService);

    /// <summary>The most a settings file or the manifest may weigh.</summary>
    public const long MaxSettingsBytes = 1024 * 1024;

    readonly Dictionary<string, CancellationTokenSource> _cancellationTokenDict = [];
    OrvoManifest? _localManifest;

    /// <summary>A tracked download's progress, 0 to 1.</summary>
    public event Action<string, double>? ProgressUpdated;

    /// <summary>A tracked download has arrived whole.</summary>
    public event Action<string>? Downloaded;

    /// <summary>A tracked download ended without its file; true when no answer came at all.</summary>
    public event Action<string, bool>? Failed;

    /// <summary>Checks an arrived file before it replaces the old copy: the error, or null when it is fine.</summary>
    public Func<string, string, string?>? Check { get; set; }

    public bool IsDownloading(string fileName) => _cancellationTokenDict.ContainsKey(fileName);

    public string ContentFilePath
    {
        get
        {
            var persisted = paths.GetPersistedPath(paths.MANIFEST_FILENAME);
            var builtIn = paths.GetResourceFilePath(paths.MANIFEST_FILENAME);
            if (!File.Exists(persisted))
                return builtIn;
            var stored = data.ReadFromDisk<OrvoManifest>(persisted);
            var shipped = data.ReadFromDisk<OrvoManifest>(builtIn);
            return OrvoManifest.IsLater(shipped.TimeStamp, stored.TimeStamp) ? builtIn : persisted;
        }
    }

    public void ReloadContent() => _localManifest = data.ReadFromDisk<OrvoManifest>(ContentFilePath);

    public DateTime GetContentTimeStamp(string fileName) => LocalManifest.Line(fileName)?.TimeStamp ?? DateTime.MinValue;

    public bool ShouldDownloadOptionalFile(string fileName)
    {
        var persisted = paths.GetPersistedPath(fileName);
        return !File.Exists(persisted) || LocalManifest.Line(fileName) is not { } line || line.HashCode != OrvoUtility.GetHashString(persisted);
    }

    public void DownloadFileFromCDN(string fileName)
    {
        if (http.InternetReachable && ContentFileName.IsSafe(fileName))
            runtime.Routines.Start(Fetch(fileName, MaxSize(fileName), CancellationToken.None, null, _ => { }));
    }

    public void DownloadFileFromCDNWithProgress(string fileName)
    {
        if (!ContentFileName.IsSafe(fileName))
        {
            runtime.Log.Warning(Tag, "Download", $"'{fileName}' is not a plain file name; nothing is fetched");
            Failed?.Invoke(fileName, false);
            return;
        }
        if (!http.InternetReachable)
        {
            Failed?.Invoke(fileName, true);
            return;
        }
        CancelDownloadFile(fileName);
        var source = new CancellationTokenSource();
        _cancellationTokenDict[fileName] = source;
        runtime.Routines.Start(Fetch(fileName, MaxSize(fileName), source.Token, p => ProgressUpdated?.Invoke(fileName, p), outcome =>
        {
            if (_cancellationTokenDict.TryGetValue(fileName, out var registered) && registered == source)
                _cancellationTokenDict.Remove(fileName);
            source.Dispose();
            if (outcome.Arrived)
                Downloaded?.Invoke(fileName);
            else if (!outcome.Cancelled)
                Failed?.Invoke(fileName, outcome.Offline);
        }));
    }

    public void CancelDownloadFile(string fileName)
    {
        if (_cancellationTokenDict.Remove(fileName, out var source))
            source.Cancel();
    }

    OrvoManifest LocalManifest
    {
        get
        {
            if (_localManifest is null)
                ReloadContent();
            return _localManifest!;
        }
    }

    long MaxSize(string fileName) =>
        fileName.EndsWith(OrvoContentConstants.MOTRA3D_EXTENSION, StringComparison.Ordinal) ? ContentBundle.MaxBytes : MaxSettingsBytes;

    IEnumerator<Wait?> Fetch(string fileName, long maxBytes, CancellationToken cancel, Action<double>? progress, Action<DownloadOutcome> done)
    {
        var relative = paths.GetRelativePath(fileName);
        var url = bucket + paths.NimbrelStorageUrl(relative);
        var target = paths.GetPersistedPath(fileName);
        runtime.Log.Info(Tag, "Fetch", $"Fetching {relative} from {paths.NimbrelStorageUrl(relative)}");
        return ContentDownload.Run(runtime, http, url, target, maxBytes, cancel, progress, part => Check?.Invoke(fileName, part), outcome =>
        {
            if (outcome.Arrived)
                runtime.Log.Info(Tag, "Fetch", $"{relative} downloaded at {target}");
            else if (!outcome.Cancelled)
                runtime.Log.Warning(Tag, "Fetch", $"{relative} did not arrive: {outcome.Reason}");
            done(outcome);
        });
    }
}

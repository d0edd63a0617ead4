using Orvo.Engine.Routines;

namespace Orvo.App.Services.Content;

/// <summary>The manifest check: fetch the remote manifest and, when it is newer, every changed file it lists that isn't optional.</summary>
public sealed partial class NimbrelStorageService
{
    /// <summary>Whether a manifest check is under way.</summary>
    public bool Checking { get; private set; }

    public void DownloadManifestFromCDN()
    {
        if (!http.InternetReachable || Checking)
            return;
        Checking = true;
        runtime.Routines.Start(CheckManifest());
    }

    IEnumerator<Wait?> CheckManifest()
    {
        try
        {
            var local = LocalManifest;
            var arrived = false;
            yield return Wait.Run(Fetch(paths.MANIFEST_FILENAME, MaxSettingsBytes, CancellationToken.None, null, outcome => arrived = outcome.Arrived));
            if (!arrived)
                yield break;
            var persisted = paths.GetPersistedPath(paths.MANIFEST_FILENAME);
            var remote = data.ReadFromDisk<OrvoManifest>(persisted);
            if (!OrvoManifest.IsLater(remote.TimeStamp, local.TimeStamp))
            {
                // The device keeps recording what it has, not what the bucket offers.
                data.WriteToDisk(local, persisted);
                yield break;
            }
            var kept = new OrvoManifest { TimeStamp = remote.TimeStamp };
            foreach (var line in remote.Lines)
            {
                if (!ContentFileName.IsSafe(line.FileName))
                {
                    runtime.Log.Warning(Tag, "CheckManifest", $"'{line.FileName}' is not a plain file name; the line is left out");
                    continue;
                }
                var mine = local.Line(line.FileName);
                var current = mine is not null && !OrvoManifest.IsLater(line.TimeStamp, mine.TimeStamp);
                if (current || line.OptionalDownload)
                {
                    kept.Lines.Add(line);
                    continue;
                }
                var fetched = false;
                yield return Wait.Run(Fetch(line.FileName, MaxSize(line.FileName), CancellationToken.None, null, outcome => fetched = outcome.Arrived));
                if (fetched)
                    kept.Lines.Add(line);
                else
                {
                    // What the device still has stays recorded, and the manifest stays older than the bucket's,
                    // so the next check asks for this file again.
                    if (mine is not null)
                        kept.Lines.Add(mine);
                    kept.TimeStamp = local.TimeStamp;
                }
            }
            data.WriteToDisk(kept, persisted);
            _localManifest = kept;
        }
        finally
        {
            Checking = false;
        }
    }
}

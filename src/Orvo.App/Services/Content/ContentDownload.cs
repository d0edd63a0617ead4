using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;

namespace Orvo.App.Services.Content;

/// <summary>
/// One file fetched over HTTP into the data folder, a piece at a time so the frame never waits. It is written
/// beside its place and moved over the old copy only once it has arrived whole and passed its check, so a
/// failed, cancelled or oversized download leaves nothing that counts, and the copy before it untouched.
/// </summary>
public static class ContentDownload
{
    const int Ok = 200;
    const int ChunkBytes = 32 * 1024;
    const string PartExtension = ".part";

    /// <summary>How far the bar goes while bytes come: the last step is the file taking its place.</summary>
    const double ReadShare = 0.99;
    static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(15);

    /// <param name="check">Tells what is wrong with the arrived file, or null when it may replace the old copy.</param>
    /// <param name="paused">While it holds, nothing more is read.</param>
    public static IEnumerator<Wait?> Run(Runtime runtime, IHttp http, string url, string target, long maxBytes,
        CancellationToken cancel, Action<double>? progress, Func<string, string?>? check, Action<DownloadOutcome> done, Func<bool>? paused = null)
    {
        var part = target + PartExtension;
        HttpStream? answer = null;
        FileStream? file = null;
        var outcome = DownloadOutcome.Refused("unfinished");
        try
        {
            var open = http.Open(new HttpAsk("GET", url), cancel);
            yield return Wait.For(open);
            if (cancel.IsCancellationRequested)
            {
                outcome = DownloadOutcome.Stopped;
                yield break;
            }
            if (!open.IsCompletedSuccessfully)
            {
                outcome = DownloadOutcome.NoAnswer(open.Exception?.InnerException?.Message ?? "no answer");
                yield break;
            }
            answer = open.Result;
            if (answer.Status != Ok)
            {
                outcome = DownloadOutcome.Refused($"the service answered {answer.Status}");
                yield break;
            }
            if (answer.Length > maxBytes)
            {
                outcome = DownloadOutcome.Refused($"it is {answer.Length} bytes, more than the {maxBytes} allowed");
                yield break;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            file = new FileStream(part, FileMode.Create, FileAccess.Write, FileShare.None);
            var buffer = new byte[ChunkBytes];
            long total = 0;
            while (true)
            {
                while (paused?.Invoke() == true && !cancel.IsCancellationRequested)
                    yield return Wait.Frame;
                using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
                limit.CancelAfter(ReadLimit);
                var read = answer.Body.ReadAsync(buffer, limit.Token).AsTask();
                yield return Wait.For(read);
                if (cancel.IsCancellationRequested)
                {
                    outcome = DownloadOutcome.Stopped;
                    yield break;
                }
                if (!read.IsCompletedSuccessfully)
                {
                    outcome = DownloadOutcome.NoAnswer(read.IsCanceled ? "the answer stopped coming" : read.Exception?.InnerException?.Message ?? "the answer broke off");
                    yield break;
                }
                if (read.Result == 0)
                    break;
                total += read.Result;
                if (total > maxBytes)
                {
                    outcome = DownloadOutcome.Refused($"it grew past the {maxBytes} bytes allowed");
                    yield break;
                }
                file.Write(buffer, 0, read.Result);
                if (answer.Length is > 0 and var length)
                    progress?.Invoke(Math.Min(1.0, (double)total / length) * ReadShare);
            }
            if (answer.Length is { } announced && total != announced)
            {
                outcome = DownloadOutcome.NoAnswer($"only {total} of {announced} bytes came");
                yield break;
            }
            file.Flush(flushToDisk: true);
            file.Dispose();
            file = null;
            // Checking reads the whole file, which may take longer than a frame: it runs off the frame.
            var checking = check is null ? null : Task.Run(() => check(part));
            if (checking is not null)
                yield return Wait.For(checking);
            if (checking?.GetAwaiter().GetResult() is { } wrong)
            {
                outcome = DownloadOutcome.Refused(wrong);
                yield break;
            }
            File.Move(part, target, overwrite: true);
            progress?.Invoke(1.0);
            outcome = DownloadOutcome.Done;
        }
        finally
        {
            file?.Dispose();
            answer?.Dispose();
            if (File.Exists(part))
                TryDelete(runtime, part);
            done(outcome);
        }
    }

    static void TryDelete(Runtime runtime, string part)
    {
        try
        {
            File.Delete(part);
        }
        catch (IOException error)
        {
            runtime.Log.Warning(nameof(ContentDownload), "Run", $"{part} is left over: {error.Message}");
        }
    }
}

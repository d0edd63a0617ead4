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
            if (OnDisk(() =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                file = new FileStream(part, FileMode.Create, FileAccess.Write, FileShare.None);
            }) is { } unopened)
            {
                outcome = DownloadOutcome.Refused(unopened);
                yield break;
            }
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
                if (OnDisk(() => file!.Write(buffer, 0, read.Result)) is { } unwritten)
                {
                    outcome = DownloadOutcome.Refused(unwritten);
                    yield break;
                }
                if (answer.Length is > 0 and var length)
                    progress?.Invoke(Math.Min(1.0, (double)total / length) * ReadShare);
            }
            if (answer.Length is { } announced && total != announced)
            {
                outcome = DownloadOutcome.NoAnswer($"only {total} of {announced} bytes came");
                yield break;
            }
            if (OnDisk(() => file!.Flush(flushToDisk: true)) is { } unflushed)
            {
                outcome = DownloadOutcome.Refused(unflushed);
                yield break;
            }
            file!.Dispose();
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
            if (OnDisk(() => File.Move(part, target, overwrite: true)) is { } unmoved)
            {
                outcome = DownloadOutcome.Refused(unmoved);
                yield break;
            }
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

    /// <summary>Does one step on the disk, answering why it failed (a full disk, a folder that can't be written, a folder where the file goes), or null.</summary>
    static string? OnDisk(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"it can't be written: {error.Message}";
        }
    }

    static void TryDelete(Runtime runtime, string part)
    {
        try
        {
            File.Delete(part);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Warning(nameof(ContentDownload), "Run", $"{part} is left over: {error.Message}");
        }
    }
}

using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;

namespace Orvo.App.Shell.Screens.Intro;

/// <summary>
/// Copies the tag scanner's database from the files shipped with the app into the data folder, once: a file
/// already there is left as it is. Reading and writing happen off the frame; a file that can't be read is
/// not written, and is tried again on the next run, as is one the copy didn't reach before the title went.
/// </summary>
public static class TagDatabaseCopy
{
    public const string Folder = "Tagsight";

    public static readonly string[] Files = ["orvo_tags_device.dat", "orvo_tags_device.xml"];

    public static string Target(IFileStore files, string name) => Path.Combine(files.DataFolder, Folder, name);

    public static IEnumerator<Wait?> Run(Runtime runtime)
    {
        var files = runtime.Platform.Files;
        foreach (var name in Files)
        {
            var target = Target(files, name);
            var source = Path.Combine(files.StreamingFolder, Folder, name);
            var read = Task.Run(() => File.ReadAllBytes(source));
            yield return Wait.For(read);
            if (!read.IsCompletedSuccessfully)
                runtime.Log.Warning(nameof(TagDatabaseCopy), nameof(Run), $"The tag database file {name} could not be read: {read.Exception?.GetBaseException().Message}");
            else if (File.Exists(target))
                runtime.Log.Info(nameof(TagDatabaseCopy), nameof(Run), "File successfully saved or already exists at: " + target);
            else
            {
                var bytes = read.Result;
                var write = Task.Run(() =>
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                    AtomicFile.Write(target, bytes);
                });
                yield return Wait.For(write);
                if (!write.IsCompletedSuccessfully)
                    runtime.Log.Warning(nameof(TagDatabaseCopy), nameof(Run), $"The tag database file {name} could not be written: {write.Exception?.GetBaseException().Message}");
            }
            yield return Wait.EndOfFrame;
        }
    }
}

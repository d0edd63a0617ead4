using System.Text;
using Orvo.Engine.Platform;

namespace Orvo.Tests.App.Safety;

/// <summary>
/// The shapes a file of the app's can take when something went wrong with the disk, with a crash, or with
/// someone meddling: each plants itself where the file should be, given what a good copy holds and a folder
/// outside the data folder (where the link form puts the good copy it points at, which must stay untouched).
/// </summary>
public sealed record HostileForm(string Name, Action<string, byte[], string> Plant)
{
    public override string ToString() => Name;

    public static readonly HostileForm[] All =
    [
        new("missing", (path, _, _) => File.Delete(path)),
        new("empty", (path, _, _) => File.WriteAllBytes(path, [])),
        new("cut after one byte", (path, good, _) => File.WriteAllBytes(path, good[..Math.Min(1, good.Length)])),
        new("cut in half", (path, good, _) => File.WriteAllBytes(path, good[..(good.Length / 2)])),
        new("cut ten bytes short", (path, good, _) => File.WriteAllBytes(path, good[..Math.Max(0, good.Length - 10)])),
        new("random bytes", (path, _, _) => File.WriteAllBytes(path, RandomBytes(3000))),
        new("UTF-16", (path, good, _) => File.WriteAllText(path, Encoding.UTF8.GetString(good), Encoding.Unicode)),
        new("huge", (path, _, _) =>
        {
            // Sparse, so the test costs no disk: only its length is larger than any file of the app's.
            using var file = File.Create(path);
            file.SetLength(DataFile.DefaultLimit + 1);
        }),
        new("deeply nested", (path, _, _) => File.WriteAllText(path, new string('[', 100_000) + new string(']', 100_000))),
        new("wrong types", (path, _, _) => File.WriteAllText(path, """
            { "GameModels": { "x": 1 }, "RatedPlaygrounds": "here", "userId": [1], "refreshToken": { "a": 2 },
              "localizations": 5, "Lines": "x", "TimeStamp": [], "FrameworkVersion": { }, "Requests": 3 }
            """)),
        new("a list of names leaving the folder", (path, _, _) => File.WriteAllText(path, """["../../../escape", "/etc/passwd", "..", "a/../../b", "OrvoCore/../../x"]""")),
        new("a link out of the folder", (path, good, away) =>
        {
            var outside = Path.Combine(away, Path.GetFileName(path));
            Directory.CreateDirectory(away);
            File.WriteAllBytes(outside, good);
            File.Delete(path);
            File.CreateSymbolicLink(path, outside);
        }),
        new("a folder", (path, _, _) =>
        {
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }),
    ];

    static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(count).NextBytes(bytes);
        return bytes;
    }
}

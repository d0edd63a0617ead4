using System.Text;
using System.Text.Json;

namespace Orvo.LocalCloud.Backend;

/// <summary>The analytics events that the backend has received: one file, one event to a line, oldest first.</summary>
public sealed class EventStore(string path, long maxBytes)
{
    readonly Lock gate = new();

    /// <summary>The stored events of one user, or of all.</summary>
    public List<JsonObject> Read(string? userId = null)
    {
        lock (gate)
            return [.. Lines().Where(line => userId is null || IsOf(userId, line)).Select(EventIn).OfType<JsonObject>()];
    }

    internal void Add(string userId, IEnumerable<JsonNode> events)
    {
        // Each line starts with its own break, so a line torn by a crash never swallows the next one.
        var text = string.Concat(events.Select(item => $"\n{Prefix(userId)}{item.ToJsonString()}}}"));
        lock (gate)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, text);
            if (new FileInfo(path).Length > maxBytes)
                DropOldest();
        }
    }

    internal void Erase(string userId)
    {
        lock (gate)
        {
            if (File.Exists(path))
                Rewrite(Lines().Where(line => !IsOf(userId, line)));
        }
    }

    /// <summary>Frees a quarter of the room at once, so that a full store isn't rewritten for every event.</summary>
    void DropOldest()
    {
        var room = maxBytes * 3 / 4;
        Rewrite(Lines().Reverse().TakeWhile(line => (room -= Encoding.UTF8.GetByteCount(line) + 1) >= 0).Reverse());
    }

    void Rewrite(IEnumerable<string> lines)
    {
        var beside = path + ".new";
        File.WriteAllText(beside, string.Join('\n', lines));
        File.Move(beside, path, overwrite: true);
    }

    IEnumerable<string> Lines() => File.Exists(path) ? File.ReadAllLines(path).Where(line => line != "") : [];

    static string Prefix(string userId) => $"{{\"user\":\"{userId}\",\"event\":";

    static bool IsOf(string userId, string line) => line.StartsWith(Prefix(userId), StringComparison.Ordinal);

    static JsonNode? EventIn(string line)
    {
        try
        {
            return JsonNode.Parse(line)?["event"]?.DeepClone();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

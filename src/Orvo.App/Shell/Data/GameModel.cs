using Newtonsoft.Json;

namespace Orvo.App.Shell.Data;

/// <summary>
/// The base of each game's saved record in the device record: best score and the how-to switches. Each game
/// derives its own and finds it by class.
/// </summary>
public class GameModel
{
    string? id;
    string? gameId;
    string? secret;

    public int Highscore { get; set; }

    public bool howToSeen;

    public bool howToEnabled = true;

    /// <summary>The game's fixed id. Games whose files never carried it leave it out with <see cref="ShouldSerializeId"/>.</summary>
    public virtual string? Id
    {
        get => id;
        set => id = value;
    }

    public virtual string? GAME_ID
    {
        get => gameId;
        set => gameId = value;
    }

    /// <summary>The companion product's shared secret, a setting of the build: never written to the file.</summary>
    [JsonIgnore]
    public virtual string? KL_SECRET
    {
        get => secret;
        set => secret = value;
    }

    /// <summary>Whether "Id" is written; the records that never stored it answer false.</summary>
    public virtual bool ShouldSerializeId() => true;
}

namespace Orvo.App.Shell.Data;

/// <summary>
/// The game record classes a device record may hold. A stored "$type" resolves only to one of these, so a
/// file can never make the reader build any other class. A new game adds its record here.
/// </summary>
public static class GameRecordTypes
{
    public static IReadOnlyList<Type> Known { get; } = [typeof(Games.Gestra.QarvMBGameModel), typeof(Games.Stafetta.QarvStafettaGameModel), typeof(Games.Fossika.QarvFossikaGameModel)];

    /// <summary>The known class that a stored type tag names ("Namespace.Class, Module", or the class name alone).</summary>
    public static Type? Resolve(string? tag, IReadOnlyList<Type> known)
    {
        if (string.IsNullOrWhiteSpace(tag))
            return null;
        var name = tag.Split(',')[0].Trim();
        return known.FirstOrDefault(t => t.FullName == name) ?? known.FirstOrDefault(t => t.Name == name);
    }
}

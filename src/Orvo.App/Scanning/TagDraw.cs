using Orvo.App.Shell.Data;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Which colour a scan asks for. Only pieces that carry a tag take part (a ramp or a zipline has none), each
/// piece once, so two pieces of one colour give it twice the chance; when nothing chosen carries a tag, any of
/// the six printed colours may be asked for, so a scan always asks for a tag that exists.
/// </summary>
public static class TagDraw
{
    public static IReadOnlyList<OrvoTagType> Printed { get; } = [.. Enum.GetValues<OrvoTagType>().Where(t => t != OrvoTagType.none)];

    /// <summary>The colours of the chosen pieces that carry a tag, one entry a piece.</summary>
    public static IReadOnlyList<OrvoTagType> Coloured(IEnumerable<OrvoEquipment> chosen) =>
        [.. chosen.Select(e => e.TagType).Where(t => t != OrvoTagType.none)];

    public static OrvoTagType Draw(IEnumerable<OrvoEquipment> chosen, Random random)
    {
        var coloured = Coloured(chosen);
        var pool = coloured.Count > 0 ? coloured : Printed;
        return pool[random.Next(pool.Count)];
    }
}

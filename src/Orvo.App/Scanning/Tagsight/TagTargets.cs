using System.Buffers.Binary;
using System.Xml;
using Orvo.App.Shell.Screens.Intro;
using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Tracking;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>
/// The printed tags the tracker looks for, named by colour, read from the tag database: a description that
/// names each target and gives its cells, and a packed copy of the same cells. The copy in the data folder
/// comes first, then the one shipped with the app; a pair that is missing, broken or at odds with itself is
/// passed over with a warning, and with neither the built-in six are used, so a scan always has its tags.
/// </summary>
public static class TagTargets
{
    public const string Description = "orvo_tags_device.xml", Packed = "orvo_tags_device.dat";

    /// <summary>No real database comes near this; anything larger is not one.</summary>
    const int LargestFile = 64 * 1024;

    static readonly byte[] PackedMagic = "ORVT"u8.ToArray();
    const byte PackedVersion = 1;
    const int PatternDigits = 16;

    public static IReadOnlyList<MarkerPattern> Load(IFileStore files, Log log)
    {
        foreach (var root in new[] { files.DataFolder, files.StreamingFolder })
        {
            var folder = Path.Combine(root, TagDatabaseCopy.Folder);
            string description = Path.Combine(folder, Description), packed = Path.Combine(folder, Packed);
            if (!Present(description) || !Present(packed))
                continue;
            try
            {
                if (Read(DataFile.ReadAllText(description, LargestFile), DataFile.ReadAllBytes(packed, LargestFile)) is { } targets)
                    return targets;
                log.Warning(nameof(TagTargets), nameof(Load), $"The tag database in {folder} is not a valid one; it is passed over.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                log.Warning(nameof(TagTargets), nameof(Load), $"The tag database in {folder} could not be read: {error.Message}");
            }
        }
        return MarkerPattern.Tags;
    }

    /// <summary>Anything there at all, so that a folder or a link where a file should be is reported, not passed over in silence.</summary>
    static bool Present(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>The targets a database describes, or null when its two files are not a whole, agreeing database of printed tags.</summary>
    public static IReadOnlyList<MarkerPattern>? Read(string description, ReadOnlySpan<byte> packed)
    {
        if (Describe(description) is not { Count: > 0 } described || !Agrees(described, packed))
            return null;
        return described;
    }

    static List<MarkerPattern>? Describe(string text)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, MaxCharactersInDocument = LargestFile };
        var targets = new List<MarkerPattern>();
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element || reader.Name != "ImageTarget")
                    continue;
                if (Target(reader.GetAttribute("name"), reader.GetAttribute("pattern")) is not { } target
                    || targets.Any(t => t.Name == target.Name || t.Bits == target.Bits))
                    return null;
                targets.Add(target);
            }
        }
        catch (XmlException)
        {
            return null;
        }
        return targets;
    }

    /// <summary>A target is a printed colour, named in lower case, with sixteen cells of 0 and 1.</summary>
    static MarkerPattern? Target(string? name, string? pattern)
    {
        if (name is null || !TagDraw.Printed.Any(colour => colour.ToString() == name))
            return null;
        if (pattern is not { Length: PatternDigits } || pattern.Any(digit => digit is not ('0' or '1')))
            return null;
        return new MarkerPattern(name, Convert.ToUInt16(pattern, 2));
    }

    /// <summary>The packed copy: its mark, its version, the count, then each target's cells as two bytes, high first.</summary>
    static bool Agrees(List<MarkerPattern> described, ReadOnlySpan<byte> packed)
    {
        var header = PackedMagic.Length + 2;
        if (packed.Length != header + 2 * described.Count || !packed[..PackedMagic.Length].SequenceEqual(PackedMagic)
            || packed[PackedMagic.Length] != PackedVersion || packed[PackedMagic.Length + 1] != described.Count)
            return false;
        for (var i = 0; i < described.Count; i++)
        {
            if (BinaryPrimitives.ReadUInt16BigEndian(packed[(header + 2 * i)..]) != described[i].Bits)
                return false;
        }
        return true;
    }
}

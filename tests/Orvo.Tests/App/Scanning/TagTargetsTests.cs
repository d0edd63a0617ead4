/*
 * Checks how the printed tags' patterns are loaded from a database made of two halves, an XML
 * description and a packed binary copy of the cells. Loading tries the data folder, then the
 * shipped folder, then the built-in tags, while reading returns null if the halves disagree or a
 * name is unknown.
 */
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Screens.Intro;
using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Tracking;

namespace Orvo.Tests.App.Scanning;

public sealed class TagTargetsTests
{
    /// <summary>
    /// Sixteen cells as text, first cell in the highest bit: 0111 1001 1100 1101 becomes the two
    /// packed bytes 0b0111_1001 and 0b1100_1101.
    /// </summary>
    const string Yellow = "0111100111001101";

    static readonly string Shipped = Path.Combine(Host.Assets.Folder, "streaming", TagDatabaseCopy.Folder);

    /// <summary>A database of the yellow tag alone: its description and its packed cells.</summary>
    static (string Description, byte[] Packed) YellowOnly(string pattern = Yellow, string name = "yellow", byte count = 1) =>
        ($"""<TagDatabase version="1"><ImageTarget name="{name}" pattern="{pattern}" /></TagDatabase>""",
            [.. "ORVT"u8, 1, count, 0b0111_1001, 0b1100_1101]);

    [Fact]
    public void The_data_folder_copy_comes_first_then_the_shipped_one_then_the_built_in_tags()
    {
        using var data = new TempFolder();
        using var empty = new TempFolder();
        var log = new Log();
        // Neither folder holds a database yet, so the built-in tags are returned.
        Assert.Equal(MarkerPattern.Tags, TagTargets.Load(new FolderStore(data.Path, data.Path, empty.Path), log));
        Assert.Equal(MarkerPattern.Tags, TagTargets.Load(new FolderStore(data.Path, data.Path, Path.GetDirectoryName(Shipped)!), log));

        var folder = Directory.CreateDirectory(Path.Combine(data.Path, TagDatabaseCopy.Folder)).FullName;
        var (description, packed) = YellowOnly();
        File.WriteAllText(Path.Combine(folder, TagTargets.Description), description);
        File.WriteAllBytes(Path.Combine(folder, TagTargets.Packed), packed);
        var loaded = TagTargets.Load(new FolderStore(data.Path, data.Path, empty.Path), log);

        // One tag instead of six proves that the data folder's copy won. The first packed byte
        // forms the high half of the pattern.
        Assert.Equal([new MarkerPattern("yellow", 0b0111_1001_1100_1101)], loaded);
        // Falling back is not an error: none of the three loads may log one.
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// In order: a name in the wrong case, an unknown colour, a last cell that differs from the
    /// packed one, fourteen cells instead of sixteen, and a count of two with one record present.
    /// </summary>
    public static TheoryData<string, string, byte> Broken => new()
    {
        { Yellow, "Yellow", 1 },
        { Yellow, "pink", 1 },
        { "0111100111001100", "yellow", 1 },
        { "01111001110011", "yellow", 1 },
        { Yellow, "yellow", 2 },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_database_at_odds_with_itself_or_naming_no_printed_tag_is_not_read(string pattern, string name, byte count)
    {
        // The packed cells stay those of the yellow tag whatever pattern is passed, which is how a
        // changed pattern comes to contradict them.
        var (description, packed) = YellowOnly(pattern, name, count);
        Assert.Null(TagTargets.Read(description, packed));
    }

    [Fact]
    public void The_shipped_database_is_the_six_printed_tags_and_a_document_with_outside_references_is_refused()
    {
        var shipped = TagTargets.Read(File.ReadAllText(Path.Combine(Shipped, TagTargets.Description)), File.ReadAllBytes(Path.Combine(Shipped, TagTargets.Packed)));
        Assert.Equal(MarkerPattern.Tags, shipped);

        // The packed half is valid here, so the null result must come from the description.
        var (_, packed) = YellowOnly();
        const string WithEntity = """<!DOCTYPE d [<!ENTITY e SYSTEM "file:///etc/passwd">]><TagDatabase><ImageTarget name="yellow" pattern="&e;" /></TagDatabase>""";
        Assert.Null(TagTargets.Read(WithEntity, packed));
    }
}

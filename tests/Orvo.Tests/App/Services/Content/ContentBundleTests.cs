/*
 * Builds small zip files and checks which ones ContentBundle accepts. Write puts the bytes into a
 * temporary folder of the test, Open reads a good bundle, and Problem gives a reason for a refused
 * one. The refused cases mostly differ from a good bundle in one respect, so that the reason can
 * only come from that. The last test covers the names that content paths may be built from.
 */
using System.IO.Compression;
using Orvo.App.Services.Content;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Services.Content;

/// <summary>What a bundle may hold: its index and plain pictures; anything corrupt, oversized or pointing elsewhere is refused.</summary>
public sealed class ContentBundleTests : IDisposable
{
    /// <summary>
    /// Names the picture "tree", so a bundle with this index is complete only if it also holds
    /// tree.svg.
    /// </summary>
    const string Index = """{"Scene":"Main","Swaps":{"kit/scenery#tree":"tree"}}""";

    readonly TempFolder folder = new();

    string Write(byte[] bytes)
    {
        // A fresh name for each call keeps several bundles of one test from overwriting each
        // other.
        var path = Path.Combine(folder.Path, $"{Guid.NewGuid():N}.motra3d");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    [Fact]
    public void A_bundle_of_an_index_and_pictures_opens()
    {
        var bundle = ContentBundle.Open(Write(ContentFixture.Zip(("index.json", Index), ("tree.svg", ContentFixture.Square))));

        Assert.Equal("Main", bundle.Index.Scene);
        // Pictures are keyed by file name without the extension, as the index refers to them.
        Assert.Equal(["tree"], bundle.Pictures.Keys);
    }

    [Fact]
    public void Opening_a_bundle_costs_about_what_it_holds_not_a_buffer_the_size_of_the_cap_for_each_entry()
    {
        var path = Write(ContentFixture.Zip(("index.json", Index), ("tree.svg", ContentFixture.Square), ("bush.svg", ContentFixture.Square)));
        // Opened once beforehand so that one-time costs, such as compiling the code, are not
        // measured.
        ContentBundle.Open(path);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ContentBundle.Open(path);
        // Counts what this thread allocates. Three small entries must stay within 1 MiB in total,
        // which a buffer of the full cap for each would exceed.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024 * 1024);
    }

    public static TheoryData<string, string> Refused => new()
    {
        { "climbs out", "../tree.svg" },
        { "in a folder", "pictures/tree.svg" },
        { "rooted", "/tree.svg" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void An_entry_named_outside_the_bundle_is_refused(string why, string name)
    {
        // The index and tree.svg are in order, so the refusal is due to the name of the third
        // entry.
        var path = Write(ContentFixture.Zip(("index.json", Index), ("tree.svg", ContentFixture.Square), (name, ContentFixture.Square)));
        Assert.NotNull(ContentBundle.Problem(path));
        // The entry must not have been unpacked above the folder either. The first column of the
        // data serves only as the failure message.
        Assert.False(File.Exists(Path.Combine(folder.Path, "..", "tree.svg")), why);
    }

    /// <summary>
    /// The cases reach out through an image link, an XML entity and a fill, or carry a script. The
    /// last is no SVG at all.
    /// </summary>
    public static TheoryData<string> Unsafe => new()
    {
        """<svg xmlns="http://www.w3.org/2000/svg"><image href="file:///etc/passwd" width="10" height="10"/></svg>""",
        """<!DOCTYPE svg [<!ENTITY x SYSTEM "file:///etc/passwd">]><svg xmlns="http://www.w3.org/2000/svg"><text>&x;</text></svg>""",
        """<svg xmlns="http://www.w3.org/2000/svg"><rect fill="url(http://example.invalid/x)" width="1" height="1"/></svg>""",
        """<svg xmlns="http://www.w3.org/2000/svg"><script>alert(1)</script></svg>""",
        "not a picture",
    };

    [Theory]
    [MemberData(nameof(Unsafe))]
    public void A_picture_that_reads_anything_outside_itself_is_refused(string svg) =>
        Assert.NotNull(ContentBundle.Problem(Write(ContentFixture.Zip(("index.json", Index), ("tree.svg", svg)))));

    [Fact]
    public void Corrupt_empty_incomplete_and_oversized_bundles_are_refused()
    {
        Assert.NotNull(ContentBundle.Problem(Write("PK this is no zip"u8.ToArray())));
        // A picture without an index is refused, and on the next line an index whose picture is
        // missing.
        Assert.NotNull(ContentBundle.Problem(Write(ContentFixture.Zip(("tree.svg", ContentFixture.Square)))));
        Assert.NotNull(ContentBundle.Problem(Write(ContentFixture.Zip(("index.json", Index)))));
        using var memory = new MemoryStream();
        // The archive has to be closed before the bytes are taken, because the zip directory is
        // written on disposal. leaveOpen keeps the memory stream usable after that.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var entry = zip.CreateEntry("index.json", CompressionLevel.SmallestSize).Open();
            // Zeros pack down to a few kilobytes, so it is the unpacked size of 5 MiB that must be
            // noticed, not the size of the file.
            entry.Write(new byte[5 * 1024 * 1024]);
        }
        Assert.Contains("more than", ContentBundle.Problem(Write(memory.ToArray())), StringComparison.Ordinal);
    }

    [Fact]
    public void Plain_file_names_are_the_only_ones_a_content_path_takes()
    {
        Assert.True(ContentFileName.IsSafe("autumn_1.0.0.motra3d"));
        // Two dots in a row are refused even inside a name without separators, as in "a..b", and
        // so are a leading dot, a control character and a name of 200 letters.
        foreach (var name in new[] { "", "..", "../x", "a/b", "a\\b", "/etc/passwd", ".hidden", "a..b", new string('a', 200), "tab\tname" })
            Assert.False(ContentFileName.IsSafe(name), name);
        var paths = new OrvoContentConstants("Android", "1.0.0", folder.Path, folder.Path, "app");
        // A bad name throws before any path is returned, so a caller cannot go on with a path
        // outside the folder.
        Assert.Throws<ArgumentException>(() => paths.GetPersistedPath("../../escape.txt"));
    }

    public void Dispose() => folder.Dispose();
}

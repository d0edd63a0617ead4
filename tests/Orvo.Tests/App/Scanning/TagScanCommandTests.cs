/*
 * Checks two small rules of tag scanning without opening a screen: which tag colours a draw may
 * ask for, given the chosen equipment, and that a scan can be ended once.
 */
using Orvo.App.Shell.Data;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.App.Scanning;

public sealed class TagScanCommandTests
{
    static List<OrvoEquipment> Chosen(params OrvoEquipmentType[] types) => [.. types.Select(t => new OrvoEquipment(t))];

    [Theory]
    [InlineData(new[] { OrvoEquipmentType.slide }, new[] { OrvoTagType.yellow })]
    [InlineData(new[] { OrvoEquipmentType.ramp, OrvoEquipmentType.swing }, new[] { OrvoTagType.green })]
    [InlineData(new[] { OrvoEquipmentType.ramp, OrvoEquipmentType.zipline, OrvoEquipmentType.spinner }, null)]
    [InlineData(new OrvoEquipmentType[0], null)]
    public void The_draw_asks_only_for_printed_colours_of_the_chosen_pieces_or_any_printed_one(OrvoEquipmentType[] chosen, OrvoTagType[]? only)
    {
        // The fixed seed makes the run repeatable, and 200 draws give each allowed colour ample
        // chance to turn up.
        var random = new Random(3);
        var seen = new HashSet<OrvoTagType>();
        for (var i = 0; i < 200; i++)
            seen.Add(TagDraw.Draw(Chosen(chosen), random));
        Assert.DoesNotContain(OrvoTagType.none, seen);
        // A null expectation stands for the whole printed set. Order() sorts by enum value, so the
        // expected list must be in that order too.
        Assert.Equal(only ?? TagDraw.Printed, seen.Order());
    }

    [Fact]
    public void A_scan_ends_once_whoever_ends_it()
    {
        var ending = new ScanEnding();
        Assert.True(ending.TryEnd());
        Assert.False(ending.TryEnd());
        Assert.True(ending.HasEnded);
    }
}

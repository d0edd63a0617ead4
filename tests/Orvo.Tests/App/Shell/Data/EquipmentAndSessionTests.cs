/*
 * Checks the equipment records and the in-memory play session. Equipment is tested for how a
 * variant finds its base type and tag colour, for equality and for the default list. The session
 * is tested for when a position counts as a fix and for what a reset clears, with a stepped clock
 * supplying the time.
 */
using Orvo.App.Shell.Data;
using Orvo.Engine.Platform;

namespace Orvo.Tests.App.Shell.Data;

public sealed class EquipmentAndSessionTests
{
    /// <summary>
    /// The first four cases are variants that fold into a base type and take its colour. The last
    /// two are their own base and have no tag.
    /// </summary>
    [Theory]
    [InlineData(OrvoEquipmentType.bridge_plank, OrvoEquipmentType.bridge, OrvoTagType.orange)]
    [InlineData(OrvoEquipmentType.climber_playcube, OrvoEquipmentType.climber, OrvoTagType.red)]
    [InlineData(OrvoEquipmentType.tube_curved, OrvoEquipmentType.tube, OrvoTagType.blue)]
    [InlineData(OrvoEquipmentType.swing_tire, OrvoEquipmentType.swing, OrvoTagType.green)]
    [InlineData(OrvoEquipmentType.spinner, OrvoEquipmentType.spinner, OrvoTagType.none)]
    [InlineData(OrvoEquipmentType.ramp, OrvoEquipmentType.ramp, OrvoTagType.none)]
    public void Variants_share_their_base_and_its_tag_colour(OrvoEquipmentType type, OrvoEquipmentType expectedBase, OrvoTagType colour)
    {
        var equipment = new OrvoEquipment(type);
        Assert.Equal(expectedBase, equipment.BaseEquipmentType);
        Assert.Equal(colour, equipment.TagType);
        // The text names the variant itself and not its base, as in EquipmentType=bridge_plank
        // TagType=orange.
        Assert.Equal($"[OrvoEquipment: EquipmentType={type} TagType={colour}]", equipment.ToString());
    }

    [Fact]
    public void Records_are_equal_by_type_and_the_default_list_holds_every_type_in_order()
    {
        var played = new OrvoEquipment(OrvoEquipmentType.slide_spiral);
        // Playing changes the record, so the equality below shows that play data is left out of
        // the comparison.
        played.Play(new SteppedClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)));
        Assert.Equal(new OrvoEquipment(OrvoEquipmentType.slide_spiral), played);
        Assert.NotEqual(new OrvoEquipment(OrvoEquipmentType.slide), played);
        Assert.True(OrvoEquipment.IsSameBaseEquipmentType(OrvoEquipmentType.slide_single, OrvoEquipmentType.slide_multi));
        Assert.False(OrvoEquipment.IsSameBaseEquipmentType(OrvoEquipmentType.slide_multi, OrvoEquipmentType.swing_seated));

        var all = OrvoGameConstants.DEFAULT_EQUIPENT_LIST;
        // A new equipment type changes this count. Only the first two entries and the last are
        // checked for order.
        Assert.Equal(28, all.Count);
        Assert.Equal([OrvoEquipmentType.bridge, OrvoEquipmentType.bridge_plank], all.Take(2).Select(e => e.EquipmentType));
        Assert.Equal(OrvoEquipmentType.spinner, all[^1].EquipmentType);
    }

    /// <summary>
    /// The limit lies between 0.000001 and 0.0001. The second case has a longitude of zero, so one
    /// coordinate away from zero is enough.
    /// </summary>
    [Theory]
    [InlineData(0.000001f, 0f, false)]
    [InlineData(0.0001f, 0f, true)]
    [InlineData(53.27f, -7.78f, true)]
    public void A_position_very_near_zero_counts_as_no_fix(float latitude, float longitude, bool fix)
    {
        var session = new OrvoDeviceSession(new SystemClock()) { Location = new Vector2(latitude, longitude) };
        Assert.Equal(fix, session.LocationEnabled);
    }

    [Fact]
    public void A_session_reset_keeps_the_country_and_nothing_else()
    {
        var clock = new SteppedClock(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc));
        var session = new OrvoDeviceSession(clock);
        Assert.Equal(OrvoTagType.none, session.TagToScan);
        Assert.Equal(DateTime.MaxValue, session.LastPlayedTime);
        // Taken before the reset, because the same session object gets a new id there.
        var firstId = session.Id;
        session.Country = "IE";
        session.Location = new Vector2(53, -7);
        session.SelectedEquipments.Add(new OrvoEquipment(OrvoEquipmentType.swing));
        session.RoundCompleted = 3;
        // Moves the time on, so a start date left over from construction would fail the last
        // check.
        clock.Advance(TimeSpan.FromMinutes(5));
        session.Reset();
        Assert.Equal("IE", session.Country);
        Assert.False(session.LocationEnabled);
        Assert.Empty(session.SelectedEquipments);
        Assert.Equal(0, session.RoundCompleted);
        Assert.NotEqual(firstId, session.Id);
        Assert.Equal(clock.UtcNow, session.SessionStartDate);
    }
}

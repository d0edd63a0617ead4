/*
 * Checks the care game's saved records and small rules on plain objects, without opening the
 * scene. Records are read from JSON or made fresh, then put through Repair, Reset or the move to
 * the newer form; room objects are driven by repeated calls or by given dates. Only the naming
 * test needs services, to get a Localization whose language it can switch.
 */
using Newtonsoft.Json;
using Orvo.App.Games.Hoardlings;
using Orvo.App.Games.Hoardlings.Orvlets;
using Orvo.App.Games.Hoardlings.Scan;
using Orvo.Engine.Drawing;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.App.Games.Hoardlings;

public sealed class HoardlingsRecordTests
{
    /// <summary>
    /// Level is held to 1 to 4 and resources to 0 to 3, so 7 becomes 4 and -2 becomes 0. Experience
    /// is taken as it stands, even when negative. Missing fields give level 1, three resources and
    /// no experience.
    /// </summary>
    [Theory]
    [InlineData("{ \"level\": 7, \"resources\": -2, \"experience\": 9 }", 4, 0, 9)]
    [InlineData("{ \"level\": 0, \"resources\": 5, \"experience\": -1 }", 1, 3, -1)]
    [InlineData("{ }", 1, 3, 0)]
    public void A_nibbetkins_record_read_from_the_file_keeps_its_level_and_resources_in_range(string json, int level, int resources, int experience)
    {
        var model = JsonConvert.DeserializeObject<NibbetkinModel>(json)!;
        Assert.Equal((level, resources, experience), (model.level, model.resources, model.experience));
    }

    [Fact]
    public void A_record_without_care_records_gets_them_and_keeps_its_orvlets_and_nibbetkins()
    {
        // An incomplete record: it has no care records or room objects, and one of its two orvlets
        // has type 0, the empty one.
        var record = JsonConvert.DeserializeObject<QarvHoardlingsGameModel>(
            "{ \"orvletsTotalCount\": 14, \"savedNibbets\": [3, 3, 5], \"newSpecialOrvletsUnlocked\": [ { \"type\": 4, \"tier\": 0 }, { \"type\": 0, \"tier\": 0 } ] }")!;

        // True means something was changed. The second call at the end must give false, which
        // shows that one repair is enough.
        Assert.True(record.Repair());

        Assert.Equal(QarvHoardlingsGameModel.Nibbetkins, record.nibbetkinModels!.Length);
        Assert.Equal(14, record.orvletsTotalCount);
        Assert.Equal([3, 3, 5], record.savedNibbets);
        // The orvlet of type 0 is dropped, while type 4, the light blue one, is kept.
        Assert.Equal([CollectableObjectTypes.LightBlueNibbet], record.newSpecialOrvletsUnlocked!.Select(o => o.type));
        Assert.Equal(QarvHoardlingsGameModel.RoomObjects, record.orvletRoomObjects!.Length);
        Assert.False(record.Repair());
    }

    [Fact]
    public void A_fresh_record_is_reset_whole_and_the_older_colours_move_to_the_newer_form()
    {
        var record = new QarvHoardlingsGameModel();
        // The constructor leaves the care records null; Reset is what fills a new record.
        Assert.Null(record.nibbetkinModels);
        Assert.Equal(1, record.lastTaggedMoment.DayOfYear);
        record.Reset();
        Assert.True(record.showOrvletRoomTutorial);
        Assert.Empty(record.newSpecialOrvletsUnlocked!);

        // Purple is already in the newer list and stays first, and green is added after it. Red is
        // not carried over.
        record.specialOrvletsUnlocked = [CollectableObjectTypes.RedNibbet, CollectableObjectTypes.GreenNibbet];
        record.newSpecialOrvletsUnlocked!.Add(new CollectableObject(CollectableObjectTypes.PurpleNibbet, 2));
        record.UpdateModelToNewVersion();
        Assert.Equal([CollectableObjectTypes.PurpleNibbet, CollectableObjectTypes.GreenNibbet], record.newSpecialOrvletsUnlocked!.Select(o => o.type));
    }

    [Fact]
    public void A_room_object_levels_up_after_three_seven_and_fifteen_good_interactions_then_no_more()
    {
        // Each level counts its interactions afresh: 3, then 7 more makes 10, then 15 more makes
        // 25. The loop runs on to 40 to show that no fourth rise comes, and ToNextLevel is then 0.
        var roomObject = new OrvletObject();
        var rises = new List<int>();
        for (var call = 1; call <= 40; call++)
            if (roomObject.SuccesfulInteraction())
                rises.Add(call);
        Assert.Equal([3, 10, 25], rises);
        Assert.Equal(3, roomObject.level);
        Assert.Equal(0f, roomObject.ToNextLevel());
    }

    /// <summary>
    /// One action comes back per day passed: 0 + 2 = 2 and 1 + 1 = 2, while 0 + 5 is held at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(0, 5, 3)]
    [InlineData(1, 1, 2)]
    public void Actions_come_back_one_a_day_up_to_three(int left, int days, int expected)
    {
        var log = new Orvo.Engine.Log();
        var start = new DateTime(2026, 5, 1, 9, 0, 0);
        var roomObject = new OrvletObject(start) { remainingActions = left };
        // The extra hour puts the moment clearly past the last full day, so the result does not
        // hang on an exact boundary. A part of a day brings nothing back.
        roomObject.RecoverActionsBasedOnLastInteraction(start.AddDays(days).AddHours(1), log);
        Assert.Equal(expected, roomObject.remainingActions);
    }

    [Fact]
    public void The_belts_bubble_names_the_nibbetkin_in_its_own_colour_and_a_wide_screen_takes_the_wide_box()
    {
        // The name comes out in capitals inside a colour tag, with the colour written as hex: full
        // red gives #FF0000.
        var pip = new Nibbetkin(new Colour(1f, 0f, 0f), "Pip", CollectableObjectTypes.RedNibbet);
        Assert.Equal("<color=#FF0000>PIP</color>", DropAnimationGroup.Name(pip));

        // In Hebrew every name is written in Hebrew letters, as the other games' characters are; elsewhere it stays.
        using var services = new Orvo.Tests.App.Services.Backend.ServicesFixture();
        // Starts in English to show that passing a Localization leaves the name alone there. The
        // same object is then switched to Hebrew.
        var texts = new OrvoCore.Localization(services.Run.Runtime.Log, services.Constants, services.Web, services.Transport, System.Globalization.CultureInfo.GetCultureInfo("en-IE"));
        Assert.Equal("<color=#FF0000>PIP</color>", DropAnimationGroup.Name(pip, texts));
        texts.SetLanguage(Orvo.App.Shell.Data.LanguageCode.he);
        Assert.Equal("<color=#FF0000>פיפ</color>", DropAnimationGroup.Name(pip, texts));
        // The pattern must match the whole name, so a single Latin letter, space or digit fails. A
        // name added to the stage without a Hebrew form is caught here.
        Assert.All(Orvo.App.Games.Hoardlings.Scene.StagePiece.Names, name => Assert.Matches(@"^[\u0590-\u05FF]+$", new Nibbetkin(default, name, CollectableObjectTypes.RedNibbet).NameIn(texts)));
        // The two ratios sit on either side of the change: 1.55 already takes the wide scale, 1.54
        // does not.
        Assert.Equal(CollectionBoxOpen.WIDE_SCREEN_SCALE, CollectionBoxOpen.ScaleFor(1.55f));
        Assert.Equal(CollectionBoxOpen.STANDARD_SCREEN_SCALE, CollectionBoxOpen.ScaleFor(1.54f));
    }
}

/*
 * Checks the rules of the garden game on its record, its plants and two static methods of its
 * controller, without opening the game's scene. Only the test of finding parts starts an engine,
 * because it needs a live animator and the runtime's random source. The plants are built by hand
 * with three parts each, so a case is set by marking parts as found and plants as open.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.App.Games.Fossika;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.Tests.App.Games;

public sealed class FossikaRulesTests
{
    [Fact]
    public void A_reset_record_holds_seven_plants_of_three_missing_parts_and_stores_no_id_or_animator()
    {
        var record = new QarvFossikaGameModel { unlockedDinosaurs = 2, i_photoIndex = 4, lastTaggedMoment = new DateTime(2026, 5, 1) };
        Assert.True(record.NeedsReset);
        record.Reset();

        Assert.False(record.NeedsReset);
        Assert.Equal([3], record.themesLocked);
        Assert.Equal((0, 0, DateTime.MinValue), (record.unlockedDinosaurs, record.i_photoIndex, record.lastTaggedMoment));
        Assert.Equal(7, record.modelDinosaurs!.Length);
        Assert.All(record.modelDinosaurs, p => Assert.Equal([false, false, false], p.unlocks));
        // Goes through the record's own writing settings, so the checks below cover what is left
        // out of the stored JSON as well as what is kept.
        var json = JObject.Parse(JsonConvert.SerializeObject(record, RecordJson.Writing()));
        Assert.Null(json["Id"]);
        Assert.Null(json["KL_SECRET"]);
        var plant = (JObject)json["modelDinosaurs"]![0]!;
        // Compares the complete list of names in order, so an animator or any other extra property
        // written with a plant would fail here.
        Assert.Equal(["unlocks", "numberOfBones", "hasUnlockedDinosaur"], plant.Properties().Select(p => p.Name));
        var back = JsonConvert.DeserializeObject<QarvFossikaGameModel>(json.ToString())!;
        Assert.Equal(3, back.modelDinosaurs![6].numberOfBones);
    }

    [Fact]
    public void Finding_a_part_takes_a_missing_one_and_tells_the_animator_only_as_the_last_is_found()
    {
        using var run = new EngineFixture();
        var animator = run.Scene.Add(new SceneObject("Game")).Add(new Animator(Graph("Idle").Bool(Dinosaur.FINISHED_DINOSAUR).State("Idle")));
        run.Step();
        var plant = new Dinosaur(3) { animator = animator };
        plant.unlocks[1] = true;
        Assert.Equal([0, 2], plant.getFalseIndexes());

        // Parts 0 and 2 are missing and the pick is random, so either will do. One part is still
        // missing afterwards, and the flag must stay off.
        Assert.Contains(plant.UnlockRandom(run.Runtime.Random), new[] { 0, 2 });
        Assert.False(animator.GetBool(Dinosaur.FINISHED_DINOSAUR));
        plant.UnlockRandom(run.Runtime.Random);
        Assert.True(animator.GetBool(Dinosaur.FINISHED_DINOSAUR));
        Assert.True(plant.IsComplete);

        // Cleared by hand, so that a call on a complete plant would be caught if it raised the
        // flag again.
        animator.SetBool(Dinosaur.FINISHED_DINOSAUR, false);
        Assert.Equal(-1, plant.UnlockRandom(run.Runtime.Random));
        Assert.False(animator.GetBool(Dinosaur.FINISHED_DINOSAUR));
        plant.hasUnlockedDinosaur = true;
        plant.eraseUnlocks();
        Assert.Equal([false, false, false], plant.unlocks);
        Assert.True(plant.hasUnlockedDinosaur);
    }

    /// <summary>Which plants are open and which grown, as two strings of seven: "o" open, "g" grown (and so open), "-" locked.</summary>
    [Theory]
    [InlineData("ooo----", null)]
    [InlineData("ggo----", 3)]
    [InlineData("gg-----", 3)]
    [InlineData("gggo---", null)]
    [InlineData("gggg---", 4)]
    [InlineData("ggggo--", 5)]
    [InlineData("gggoo--", null)]
    [InlineData("ggooo--", null)]
    [InlineData("oooog--", 5)]
    [InlineData("ooooog-", null)]
    [InlineData("ooooggo", null)]
    [InlineData("ooooggg", null)]
    [InlineData("oooogg-", 6)]
    [InlineData("ggggg--", 5)]
    public void Growing_plants_unlocks_the_first_locked_extra_plant_whose_rule_is_met(string plants, int? unlocked)
    {
        // Open and grown plants both count as unlocked; all parts start missing, and only the
        // grown ones get theirs below.
        var garden = plants.Select(c => new Dinosaur(3) { hasUnlockedDinosaur = c != '-' }).ToArray();
        for (var i = 0; i < garden.Length; i++)
        {
            if (plants[i] == 'g')
                garden[i].unlocks = [true, true, true];
        }
        // The result is the index of the plant to open, or null for none: "ggggg--" gives 5, the
        // first of the two still locked.
        Assert.Equal(unlocked, FossikaGameController.ExtraPlantEarned(garden));
    }

    [Theory]
    [InlineData(1, "dino_4")]
    [InlineData(2, "dino_5")]
    [InlineData(3, "dino_6")]
    public void Each_scan_reward_has_its_own_words(int count, string key) => Assert.Equal(key, FossikaGameController.ScanRewardKey(count));
}

/*
 * Builds characters with Rig, sets them in KitSheet cells and takes one shot of each sheet.
 * Everyone shows them without starting a motion. Motions first collects the Character of each rig,
 * lets two frames run, then has Start set each one going, so that all are caught at the same
 * moment.
 */
using Orvo.App.Kit.Cast;

namespace Orvo.Tests.Journeys.Kit;

/// <summary>The cast as rigs: everyone at rest, then the shared motions caught part-way on a few of them.</summary>
public static class CastJourney
{
    /// <summary>The last row holds the eight orvlets and the six people.</summary>
    const int PeopleRow = 14;

    public static void Everyone(JourneyRun run)
    {
        var canvas = KitSheet.Canvas(run, "Cast");
        var wobblekins = Members.Wobblekins.Concat(Members.Robots).ToArray();
        for (var i = 0; i < wobblekins.Length; i++)
            KitSheet.Cell(canvas, Rig.Build(wobblekins[i], 0.72f), i, 0, wobblekins.Length, 3, wobblekins[i].Name);
        // One index serves both lists, so there must be at least as many Orvlets as Nibbetkins.
        for (var i = 0; i < Members.Nibbetkins.Count; i++)
        {
            KitSheet.Cell(canvas, Rig.Build(Members.Nibbetkins[i], 1.1f), i, 1, Members.Nibbetkins.Count, 3, Members.Nibbetkins[i].Art.Replace("nibbetkin-", ""));
            KitSheet.Cell(canvas, Rig.Build(Members.Orvlets[i]), i, 2, PeopleRow, 3);
        }
        // People carry on along the orvlets' row: after eight orvlets the first person takes
        // column 8, centred at 8.5 / 14 = 0.607 of the width. PeopleRow must grow with either
        // list.
        for (var i = 0; i < Members.People.Count; i++)
            KitSheet.Cell(canvas, Rig.Build(Members.People[i], 0.75f), Members.Orvlets.Count + i, 2, PeopleRow, 3, Members.People[i].Art);
        run.Step();
        run.Shot("cast");
    }

    /// <summary>Each motion on a Wobblekin and a Nibbetkin, shot at the moment it shows best.</summary>
    public static void Motions(JourneyRun run)
    {
        var canvas = KitSheet.Canvas(run, "Motions");
        var moods = Enum.GetValues<Mood>();
        // Filled in pairs, the upper row's character and then the lower's for each mood, so i / 2
        // leads back to the mood: players 6 and 7 both get moods[3]. There must be a Nibbetkin for
        // each mood.
        var players = new List<Character>();
        for (var i = 0; i < moods.Length; i++)
        {
            players.Add(KitSheet.Cell(canvas, Rig.Build(i % 2 == 0 ? Members.GorrelBixel : Members.Quodge, 0.75f), i, 0, moods.Length, 2, moods[i].ToString())
                .Get<Character>()!);
            players.Add(KitSheet.Cell(canvas, Rig.Build(Members.Nibbetkins[i], 1.2f), i, 1, moods.Length, 2).Get<Character>()!);
        }
        run.Step(2);
        for (var i = 0; i < players.Count; i++)
            Start(players[i], moods[i / 2]);
        run.StepSeconds(0.4f);
        run.Shot("motions");
    }

    /// <summary>
    /// Cheer, Wave and Hop are started by a call, while Talking, Sad and Asleep are switches that
    /// nothing here turns off again. A mood without a case leaves its character as it was.
    /// </summary>
    static void Start(Character character, Mood mood)
    {
        switch (mood)
        {
            case Mood.Cheer: character.Cheer(); break;
            case Mood.Wave: character.Wave(); break;
            case Mood.Hop: character.Hop(); break;
            case Mood.Talk: character.Talking = true; break;
            case Mood.Sad: character.Sad = true; break;
            case Mood.Sleep: character.Asleep = true; break;
        }
    }
}

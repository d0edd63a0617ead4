/*
 * Proves that a journey fails when it meets a missing asset. Each case builds a small canvas with
 * one loss on it and takes a shot, which runs the check in JourneyAssets; the error must name what
 * was lost.
 */
using Orvo.App.Kit.Controls;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.Tests.Journeys;

public sealed class JourneyAssetsTests
{
    public static TheoryData<string, string> Losses => new()
    {
        { "picture", "cast/nobody" },
        { "part", "kit/icons#nothing" },
        { "sound", "ui_never_made" },
        { "text", "kit_never_written" },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_journey_fails_on_a_missing_picture_sound_or_text(string kind, string name)
    {
        var journey = new Journey(JourneyAreas.Kit, "loss", run =>
        {
            var canvas = new SceneObject("Canvas", ui: true);
            canvas.Add(new Canvas());
            run.Fixture.Scene.Add(canvas);
            var item = new SceneObject("Item", ui: true);
            canvas.AddChild(item);
            // "kit/icons#nothing" splits into a picture and a part of it, while "cast/nobody" has
            // no part and passes null.
            var parts = name.Split('#');
            switch (kind)
            {
                case "sound":
                    run.Runtime.Service<UiSounds>().Play(name);
                    break;
                case "text":
                    item.Add(new Text { Value = name });
                    break;
                // Both "picture" and "part" come here, as they differ only in the name.
                default:
                    item.Add(new Image { Picture = new Picture(parts[0], parts.Length > 1 ? parts[1] : null) });
                    break;
            }
            run.Shot("loss");
        });
        using var play = new JourneyRun(journey, new JourneyOptions());
        var error = Assert.Throws<InvalidOperationException>(play.Play);
        // The last piece after '#' is the lost one: "nothing" for the part, the whole name
        // otherwise.
        Assert.Contains(name.Split('#')[^1], error.Message);
    }
}

/*
 * Runs the app twice on one data folder to show that a Nibbetkin's room record survives a restart.
 * The first run changes the record and saves, the second reads it back and opens the room to see
 * its toys and hearts.
 */
using Orvo.App.Games.Hoardlings;
using Orvo.App.Games.Hoardlings.Room;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Games.Hoardlings;

public sealed class HoardlingsRestartTests
{
    [Fact]
    public void A_rooms_level_hearts_experience_and_toys_are_there_after_the_app_starts_again()
    {
        using var data = new TempFolder();
        var folder = data["data"];
        // Both are disposed at the end of this block, so the second run can only get the values
        // from the folder.
        using (var first = new EngineFixture(dataFolder: folder))
        using (var app = new ShellRun(first))
        {
            var controller = HoardlingsGameTests.InGame(app).controller;
            // The values set next all differ from a new record's 1, 3 and 0, so a lost save cannot
            // pass unseen.
            var model = controller.hoardlingsGameModel.nibbetkinModels![5];
            (model.level, model.resources, model.experience) = (3, 1, 2);
            controller.DataService.Save();
        }
        using var second = new EngineFixture(dataFolder: folder);
        using var again = new ShellRun(second);
        var view = HoardlingsGameTests.InGame(again);
        var saved = view.controller.hoardlingsGameModel.nibbetkinModels![5];
        Assert.Equal((3, 1, 2), (saved.level, saved.resources, saved.experience));

        view.controller.roomNibbetSelectedIndex = 5;
        var room = view.statesToOrvoCanvasGroups.Values.OfType<NibbetRoomGroup>().Single();
        room.Show();
        room.CanvasGroupIsActive();
        // The toys follow from the saved level, 3, and are set as the room is activated.
        Assert.True(room.rattleObject!.ActiveSelf);
        Assert.True(room.teddyBearObject!.ActiveSelf);
        Assert.Equal(1, room.resourceBar.availableResources);
    }
}

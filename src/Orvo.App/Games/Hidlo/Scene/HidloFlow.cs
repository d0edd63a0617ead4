using Orvo.App.Games.Hidlo.Panels;
using Orvo.Engine.Animation;
using OrvoFramework.OrvoGame;
using static Orvo.Engine.Animation.Animations;
using S = Orvo.App.Games.Hidlo.QarvHidloGameStates;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>
/// Hide-and-seek's way from screen to screen: a peek at the wood, the how-to while it is on, the daily scan,
/// then theme, who hides, where, the hiding time, the photo, its review (or a retake), the stickers, and the
/// saved picture, round again through the unlock screen. Each choosing screen has its way back.
/// </summary>
public static class HidloFlow
{
    public static AnimatorGraph Build()
    {
        var graph = Graph(S.Panorama)
            .Bool(GameTriggers.HowToEnabled, true).Bool(GameTriggers.TagsEnabled).Int(ModeSelection.GameModeParameter)
            .Trigger(GameTriggers.Next).Trigger(GameTriggers.Back);
        foreach (var state in Enum.GetValues<S>())
            graph.State(state).With(() => new QarvHidloGameState(state));
        return graph
            .From(S.Panorama).On(GameTriggers.Next).When(GameTriggers.HowToEnabled).To(S.HowTo)
            .From(S.Panorama).On(GameTriggers.Next).Unless(GameTriggers.HowToEnabled).To(S.ScanTag)
            .From(S.HowTo).On(GameTriggers.Next).To(S.ScanTag)
            .From(S.ScanTag).On(GameTriggers.Next).To(S.ThemeSelection)
            .From(S.ThemeSelection).On(GameTriggers.Next).To(S.ModeSelection)
            .From(S.ModeSelection).On(GameTriggers.Next).To(S.EquipmentSelection)
            .From(S.ModeSelection).On(GameTriggers.Back).To(S.ThemeSelection)
            .From(S.EquipmentSelection).On(GameTriggers.Next).To(S.HidingTimer)
            .From(S.EquipmentSelection).On(GameTriggers.Back).To(S.ModeSelection)
            .From(S.HidingTimer).On(GameTriggers.Next).To(S.TakePicture)
            .From(S.HidingTimer).On(GameTriggers.Back).To(S.EquipmentSelection)
            .From(S.TakePicture).On(GameTriggers.Next).To(S.ReviewPicture)
            .From(S.TakePicture).On(GameTriggers.Back).To(S.HidingTimer)
            .From(S.ReviewPicture).On(GameTriggers.Next).To(S.CustomizePicture)
            .From(S.ReviewPicture).On(GameTriggers.Back).To(S.TakePicture)
            .From(S.CustomizePicture).On(GameTriggers.Next).To(S.SavedPicture)
            .From(S.SavedPicture).On(GameTriggers.Next).To(S.UnlockTheme)
            .From(S.UnlockTheme).On(GameTriggers.Next).To(S.ThemeSelection);
    }
}

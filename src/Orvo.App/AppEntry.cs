using Orvo.App.Shell.Boot;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.App.Shell.Screens.Intro;
using Orvo.App.Shell.Screens.Main;
using Orvo.App.Shell.Screens.Present;
using Orvo.App.Shell.Screens.Privacy.Scene;
using Orvo.App.Shell.Screens.Rating.Scene;
using Orvo.App.Shell.Screens.Settings.Scene;
using Orvo.App.Shell.Screens.Start;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.Engine.Scenes;

namespace Orvo.App;

/// <summary>
/// Where a host starts the app: the catalog of its scenes and the one to load first. A screen joins the flow by
/// joining this list; the menu graph knows every screen, but only those listed here can be reached.
/// </summary>
public static class AppEntry
{
    public const string FirstScene = BootScene.Name;

    public static SceneCatalog Catalog() => AddTo(new SceneCatalog());

    /// <summary>Adds the app's scenes to a catalog, as a test host that made its own run does.</summary>
    public static SceneCatalog AddTo(SceneCatalog catalog) => catalog
        .Add(BootScene.Name, BootScene.Build)
        .Add(OrvoScene.Start, StartScene.Build)
        .Add(OrvoScene.Intro, IntroScene.Build)
        .Add(OrvoScene.OrvoPresent, PresentScenes.OrvoPresent)
        .Add(OrvoScene.QarvPresentMenuState, PresentScenes.QarvPresent)
        .Add(OrvoScene.Main, MainScene.Build)
        .Add(OrvoScene.EquipmentSelect, EquipmentSelectScene.Build)
        .Add(OrvoScene.ExtendedEquipmentSelect, ExtendedEquipmentSelectScene.Build)
        .Add(OrvoScene.TagSelect, TagSelectScene.Build)
        .Add(OrvoScene.Settings, SettingsScene.Build)
        .Add(OrvoScene.PermissionsAgreement, PermissionsAgreementScene.Build)
        .Add(OrvoScene.PrivacyBlurb, PrivacyBlurbScene.Build)
        .Add(OrvoScene.PrivacyStatement, PrivacyStatementScene.Build)
        .Add(OrvoScene.Rating, RatingScene.Build)
        .Add(OrvoScene.Achievements, Shell.Screens.Achievements.AchievementsScene.Build)
        .Add(OrvoScene.AgeVerification, Shell.Screens.AgeVerification.AgeVerificationScene.Build)
        .Add(OrvoScene.DLCSceneSelect, Shell.Screens.DLCSceneSelect.Scene.DLCSceneSelectScene.Build)
        .Add(Games.Gestra.Scene.GestraScene.Name, Games.Gestra.Scene.GestraScene.Build)
        .Add(Games.Stafetta.Scene.StafettaScene.Name, Games.Stafetta.Scene.StafettaScene.Build)
        .Add(Games.Likelings.Scene.LikelingsScene.Name, Games.Likelings.Scene.LikelingsScene.Build)
        .Add(Games.Hidlo.Scene.HidloScene.Name, Games.Hidlo.Scene.HidloScene.Build)
        .Add(Games.Fossika.Scene.FossikaScene.Name, Games.Fossika.Scene.FossikaScene.Build)
        .Add(Games.Hoardlings.Scene.HoardlingsScene.Name, Games.Hoardlings.Scene.HoardlingsScene.Build)
        .Add(OrvoScene.ARJackInBox, Scanning.JackInBox.ARJackInBoxScene.Build)
        .Add(OrvoScene.TagScan, OrvoFramework.OrvoGame.TagScanScene.Build)
        .Add(OrvoScene.ARScan, Scanning.ARScan.Scene.ARScanScene.Build)
        .Add(OrvoScene.OrvoTagsightScan, Scanning.BoxScan.Scene.OrvoTagsightScanScene.Build)
        .Add(OrvoScene.KLMap, OrvoFramework.Map.MainMapScene.Build)
        .Add(OrvoScene.Map, OrvoFramework.OrvoGame.MapScene.Build)
        .Add(OrvoCore.ContainerModel.Nursery, Nursery.Scene.ARRoomScene.Build);
}

/*
 * Describes the whole screen flow as data for the animator, which then runs it. The main path goes
 * from Start through Intro to Main, then DLCSceneSelect, EquipmentSelect, TagSelect, Map and Game,
 * with side branches that lead back. Other code fires triggers and sets conditions; when the
 * animator enters a state, BaseMenuState reports it to MenuStateMachineView, and
 * MenuStateMachineMediator passes it on to the scene stack. Conditions must therefore be set
 * before the trigger that reads them is fired.
 */
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Platform;
using static Orvo.Engine.Animation.Animations;
using C = Orvo.App.Shell.Menu.MenuStateCondition;
using T = Orvo.App.Shell.Menu.MenuStateTrigger;

namespace Orvo.App.Shell.Menu;

/// <summary>
/// The screen flow: one animator state per screen or popup, each carrying its menu state, and the triggers and
/// conditions that lead from one to the next. Every state the flow knows is here, built or not; the screens
/// decide which triggers a button may fire, so a screen not built yet is reached by no button.
/// </summary>
public static class MenuGraph
{
    /// <summary>
    /// Handed to the Intro state as its entry music. The graph itself names no music for any other
    /// state, so a change here is heard from Intro on.
    /// </summary>
    const string ThemeSong = "BGM_WK_ThemeSong";

    /// <summary>The overlay of the equipment screen that says three or more pieces play best.</summary>
    public const string FewEquipment = "FewEquipment";

    /// <summary>
    /// Conditions and states are declared first, then the transitions between them. Where one
    /// trigger has two targets, When and Unless on the same condition keep them exclusive: with
    /// SkipMap set, Next on TagSelect goes to Game, otherwise to Map. Scan in a game is chosen by
    /// the number ScanScene, and a value matching none of the three scan scenes takes no
    /// transition. The back key also fires Back, so a state without a Back transition, such as Main
    /// or Intro, stays put, and MenuStateMachineView withdraws the trigger after 0.1 seconds.
    /// Adding a Back transition thus opens that state to the key too.
    /// </summary>
    public static AnimatorGraph Build() => Graph(start: OrvoScene.Start)
        .Bool(C.ShowOrvoPresent, true).Bool(C.ShowPrivacyAndPermission).Bool(C.SkipMap).Bool(C.ShowDLCWelcome, true)
        .Bool(C.ShowInactive).Bool(C.ShowAd).Bool(C.HowToEnabled, true).Bool(C.FromSettings)
        .Int(C.ScanScene)
        .State(OrvoScene.Start).With<StartMenuState>()
        .State(OrvoScene.PermissionsAgreement).With<PermissionsAgreementMenuState>()
        .State(OrvoScene.PrivacyBlurb).With(() => new PrivacyBlurbMenuState { Popup = true })
        .State(OrvoScene.Intro).With(() => new IntroMenuState { EnterBGM = ThemeSong })
        .State(OrvoScene.OrvoPresent).With<OrvoPresentMenuState>()
        .State(OrvoScene.QarvPresentMenuState).With<QarvPresentMenuState>()
        .State(OrvoScene.Main).With<MainMenuState>()
        .State(OrvoScene.Settings).With<SettingsMenuState>()
        .State(OrvoScene.PrivacyStatement).With<PrivacyStatementMenuState>()
        .State(OrvoScene.KLMap).With<MainMapMenuState>()
        .State(OrvoScene.DLCSceneSelect).With<DLCSceneSelectMenuState>()
        .State(PackOverlay.About).With(() => new ObjectMenuState(PackOverlay.About))
        .State(PackOverlay.Update).With(() => new ObjectMenuState(PackOverlay.Update))
        .State(PackOverlay.Download).With(() => new ObjectMenuState(PackOverlay.Download))
        .State(PackOverlay.Complete).With(() => new ObjectMenuState(PackOverlay.Complete))
        .State(OrvoScene.EquipmentSelect).With<EquipmentSelectMenuState>()
        .State(OrvoScene.ExtendedEquipmentSelect).With(() => new ExtendedEquipmentSelectMenuState { Popup = true })
        .State(FewEquipment).With(() => new ObjectMenuState(FewEquipment))
        .State(OrvoScene.TagSelect).With<TagSelectMenuState>()
        .State(OrvoScene.TagScan).With<TagScanMenuState>()
        .State(OrvoScene.Map).With<MapMenuState>()
        .State(OrvoScene.Game).With(() => new GameMenuState { Orientation = ScreenOrientation.LandscapeLeft })
        .State(OrvoScene.Rating).With(() => new RatingMenuState { Popup = true })
        .State(OrvoScene.ARScan).With(() => new ARScanMenuState { Popup = true })
        .State(OrvoScene.OrvoTagsightScan).With(() => new OrvoTagsightScanMenuState { Popup = true })
        .State(OrvoScene.ARJackInBox).With(() => new ARJackInBoxMenuState { Popup = true })
        .State(OrvoScene.ARRoom).With(() => new ARRoomMenuState { Orientation = ScreenOrientation.LandscapeLeft })
        .State(OrvoScene.Achievements).With<AchievementsMenuState>()
        .State(OrvoScene.AgeVerification).With<AgeVerificationMenuState>()
        .From(OrvoScene.Start).On(T.Next).When(C.ShowPrivacyAndPermission).To(OrvoScene.PermissionsAgreement)
        .From(OrvoScene.Start).On(T.Next).Unless(C.ShowPrivacyAndPermission).To(OrvoScene.Intro)
        .From(OrvoScene.PermissionsAgreement).On(T.Next).To(OrvoScene.Intro)
        .From(OrvoScene.PermissionsAgreement).On(T.Privacy).To(OrvoScene.PrivacyBlurb)
        .From(OrvoScene.PrivacyBlurb).On(T.Back).To(OrvoScene.PermissionsAgreement)
        .From(OrvoScene.Intro).On(T.Next).When(C.ShowOrvoPresent).To(OrvoScene.OrvoPresent)
        .From(OrvoScene.Intro).On(T.Next).Unless(C.ShowOrvoPresent).To(OrvoScene.Main)
        .From(OrvoScene.OrvoPresent).On(T.Next).To(OrvoScene.QarvPresentMenuState)
        .From(OrvoScene.QarvPresentMenuState).On(T.Next).To(OrvoScene.Main)
        .From(OrvoScene.Main).On(T.Next).To(OrvoScene.DLCSceneSelect)
        .From(OrvoScene.Main).On(T.KLMap).To(OrvoScene.KLMap)
        .From(OrvoScene.Main).On(T.Settings).To(OrvoScene.Settings)
        .From(OrvoScene.KLMap).On(T.Back).To(OrvoScene.Main)
        .From(OrvoScene.Settings).On(T.Back).To(OrvoScene.Main)
        .From(OrvoScene.Settings).On(T.Privacy).To(OrvoScene.PrivacyStatement)
        .From(OrvoScene.PrivacyStatement).On(T.Back).To(OrvoScene.Settings)
        .From(OrvoScene.DLCSceneSelect).On(T.Back).To(OrvoScene.Main)
        .From(OrvoScene.DLCSceneSelect).On(T.Next).To(OrvoScene.EquipmentSelect)
        .From(OrvoScene.DLCSceneSelect).On(T.Skip).To(OrvoScene.Game)
        .From(OrvoScene.DLCSceneSelect).On(T.ProfileSelection).To(OrvoScene.EquipmentSelect)
        .From(OrvoScene.DLCSceneSelect).On(T.Audio).To(OrvoScene.ARRoom)
        .From(OrvoScene.ARRoom).On(T.Next).To(OrvoScene.DLCSceneSelect)
        .From(OrvoScene.ARRoom).On(T.Back).To(OrvoScene.DLCSceneSelect)
        .From(OrvoScene.DLCSceneSelect).On(T.Welcome).To(PackOverlay.About)
        .From(OrvoScene.DLCSceneSelect).On(T.ShowGameUpdate).To(PackOverlay.Update)
        .From(PackOverlay.About).On(T.Back).To(OrvoScene.DLCSceneSelect)
        .From(PackOverlay.About).On(T.Next).To(PackOverlay.Download)
        .From(PackOverlay.About).On(T.Yes).To(OrvoScene.Main)
        .From(PackOverlay.Update).On(T.Back).To(OrvoScene.DLCSceneSelect)
        .From(PackOverlay.Update).On(T.Next).To(PackOverlay.Download)
        .From(PackOverlay.Download).On(T.Back).To(OrvoScene.DLCSceneSelect)
        .From(PackOverlay.Download).On(T.Next).To(PackOverlay.Complete)
        .From(PackOverlay.Complete).On(T.Back).To(OrvoScene.DLCSceneSelect)
        .From(PackOverlay.Complete).On(T.Yes).To(OrvoScene.Main)
        .From(OrvoScene.EquipmentSelect).On(T.Back).To(OrvoScene.DLCSceneSelect)
        .From(OrvoScene.EquipmentSelect).On(T.Details).To(OrvoScene.ExtendedEquipmentSelect)
        .From(OrvoScene.ExtendedEquipmentSelect).On(T.Back).To(OrvoScene.EquipmentSelect)
        .From(OrvoScene.EquipmentSelect).On(T.Yes).To(OrvoScene.TagSelect)
        .From(OrvoScene.EquipmentSelect).On(T.No).To(FewEquipment)
        .From(FewEquipment).On(T.Back).To(OrvoScene.EquipmentSelect)
        .From(FewEquipment).On(T.Next).To(OrvoScene.TagSelect)
        .From(OrvoScene.TagSelect).On(T.Back).To(OrvoScene.EquipmentSelect)
        .From(OrvoScene.TagSelect).On(T.Next).Unless(C.SkipMap).To(OrvoScene.Map)
        .From(OrvoScene.TagSelect).On(T.Map).Unless(C.SkipMap).To(OrvoScene.Map)
        .From(OrvoScene.TagSelect).On(T.Next).When(C.SkipMap).To(OrvoScene.Game)
        .From(OrvoScene.TagSelect).On(T.Scan).To(OrvoScene.TagScan)
        .From(OrvoScene.TagScan).On(T.Next).To(OrvoScene.TagSelect)
        .From(OrvoScene.TagScan).On(T.Back).To(OrvoScene.TagSelect)
        .From(OrvoScene.Map).On(T.Next).To(OrvoScene.Game)
        .From(OrvoScene.Map).On(T.Back).To(OrvoScene.TagSelect)
        .From(OrvoScene.Game).On(T.Next).To(OrvoScene.DLCSceneSelect)
        .From(OrvoScene.Game).On(T.Reset).To(OrvoScene.DLCSceneSelect)
        .From(OrvoScene.Game).On(T.Back).To(OrvoScene.DLCSceneSelect)
        .From(OrvoScene.Game).On(T.Rating).To(OrvoScene.Rating)
        .From(OrvoScene.Rating).On(T.Back).To(OrvoScene.Game)
        .From(OrvoScene.Rating).On(T.Next).To(OrvoScene.Game)
        .From(OrvoScene.Game).On(T.Scan).Is(C.ScanScene, ScanScenes.Box).To(OrvoScene.ARScan)
        .From(OrvoScene.Game).On(T.Scan).Is(C.ScanScene, ScanScenes.Tagsight).To(OrvoScene.OrvoTagsightScan)
        .From(OrvoScene.Game).On(T.Scan).Is(C.ScanScene, ScanScenes.JackInBox).To(OrvoScene.ARJackInBox)
        .From(OrvoScene.ARScan).On(T.Next).To(OrvoScene.Game)
        .From(OrvoScene.OrvoTagsightScan).On(T.Next).To(OrvoScene.Game)
        .From(OrvoScene.ARJackInBox).On(T.Next).To(OrvoScene.Game);
}

using Orvo.App.Shell.Data;

namespace Orvo.App.Shell.Menu;

/// <summary>The start screen's state.</summary>
public sealed class StartMenuState : SceneMenuState { public override string SceneName => OrvoScene.Start; }

/// <summary>The title screen's state.</summary>
public sealed class IntroMenuState : SceneMenuState { public override string SceneName => OrvoScene.Intro; }

/// <summary>The main screen's state.</summary>
public sealed class MainMenuState : SceneMenuState { public override string SceneName => OrvoScene.Main; }

/// <summary>The achievements screen's state.</summary>
public sealed class AchievementsMenuState : SceneMenuState { public override string SceneName => OrvoScene.Achievements; }

/// <summary>The age check's state.</summary>
public sealed class AgeVerificationMenuState : SceneMenuState { public override string SceneName => OrvoScene.AgeVerification; }

/// <summary>The maker's present screen's state.</summary>
public sealed class OrvoPresentMenuState : SceneMenuState { public override string SceneName => OrvoScene.OrvoPresent; }

/// <summary>The characters' present screen's state.</summary>
public sealed class QarvPresentMenuState : SceneMenuState { public override string SceneName => OrvoScene.QarvPresentMenuState; }

/// <summary>The state of the game being played.</summary>
public sealed class GameMenuState : SceneMenuState { public override string SceneName => OrvoScene.Game; }

/// <summary>The settings screen's state.</summary>
public sealed class SettingsMenuState : SceneMenuState { public override string SceneName => OrvoScene.Settings; }

/// <summary>The equipment choice's state.</summary>
public sealed class EquipmentSelectMenuState : SceneMenuState { public override string SceneName => OrvoScene.EquipmentSelect; }

/// <summary>The equipment variants popup's state.</summary>
public sealed class ExtendedEquipmentSelectMenuState : SceneMenuState { public override string SceneName => OrvoScene.ExtendedEquipmentSelect; }

/// <summary>The agreement screen's state.</summary>
public sealed class PermissionsAgreementMenuState : SceneMenuState { public override string SceneName => OrvoScene.PermissionsAgreement; }

/// <summary>The short privacy popup's state.</summary>
public sealed class PrivacyBlurbMenuState : SceneMenuState { public override string SceneName => OrvoScene.PrivacyBlurb; }

/// <summary>The privacy statement's state.</summary>
public sealed class PrivacyStatementMenuState : SceneMenuState { public override string SceneName => OrvoScene.PrivacyStatement; }

/// <summary>The rating survey's state.</summary>
public sealed class RatingMenuState : SceneMenuState { public override string SceneName => OrvoScene.Rating; }

/// <summary>The game carousel's state.</summary>
public sealed class DLCSceneSelectMenuState : SceneMenuState { public override string SceneName => OrvoScene.DLCSceneSelect; }

/// <summary>The playground suggestion map's state.</summary>
public sealed class MapMenuState : SceneMenuState { public override string SceneName => OrvoScene.Map; }

/// <summary>The playground finder map's state.</summary>
public sealed class MainMapMenuState : SceneMenuState { public override string SceneName => OrvoScene.KLMap; }

/// <summary>The tag choice's state.</summary>
public sealed class TagSelectMenuState : SceneMenuState { public override string SceneName => OrvoScene.TagSelect; }

/// <summary>The tag try-out scan's state.</summary>
public sealed class TagScanMenuState : SceneMenuState { public override string SceneName => OrvoScene.TagScan; }

/// <summary>The box reward scan's state.</summary>
public sealed class ARScanMenuState : SceneMenuState { public override string SceneName => OrvoScene.ARScan; }

/// <summary>The tag-sight scan's state.</summary>
public sealed class OrvoTagsightScanMenuState : SceneMenuState { public override string SceneName => OrvoScene.OrvoTagsightScan; }

/// <summary>The jack-in-the-box scan's state.</summary>
public sealed class ARJackInBoxMenuState : SceneMenuState { public override string SceneName => OrvoScene.ARJackInBox; }

/// <summary>The nursery's state.</summary>
public sealed class ARRoomMenuState : SceneMenuState { public override string SceneName => OrvoScene.ARRoom; }

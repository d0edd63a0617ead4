using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>
/// The main equipment screen: a tile for each base kind of equipment, and the button that confirms them. Its
/// way back to the games is shown only once the games' screen is part of the app.
/// </summary>
public sealed class EquipmentSelectView : SceneMenuStateView
{
    public const string BackButton = "Back";

    protected override void OnFirstFrame() =>
        Object.FindDeep(BackButton, includeInactive: true)?.SetActive(Runtime.Scenes.Catalog.Contains(OrvoScene.DLCSceneSelect));
}

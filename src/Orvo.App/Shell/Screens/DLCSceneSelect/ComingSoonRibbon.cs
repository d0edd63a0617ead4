using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>The "coming soon" ribbon across a tile: shown exactly when the tile has no game to play yet.</summary>
public sealed class ComingSoonRibbon : Component
{
    public ContainerSelectPanelView view { get; set; } = null!;

    public SceneObject ribbon { get; set; } = null!;

    protected override void OnActivated() => ribbon.SetActive(view.game_id.Length == 0);

    protected override void OnFrame() => ribbon.SetActive(view.game_id.Length == 0);
}

using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>
/// A content pack's tile: what the pack does to the park, and whether it is new, on the device or has an
/// update. Tapping it chooses the pack and opens its about or update overlay.
/// </summary>
public sealed class DLCPackTileView : View
{
    public string PackId { get; set; } = "";

    public SceneObject NewBadge { get; set; } = null!;

    public SceneObject HaveBadge { get; set; } = null!;

    public SceneObject UpdateBadge { get; set; } = null!;

    public SceneObject PlayButton { get; set; } = null!;

    public event Action? Pressed;

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayButton.Require<Button>().Clicked += Press;
    }

    public void Press() => Pressed?.Invoke();

    /// <summary>Shows which of the three the pack is.</summary>
    public void ShowStatus(bool onDevice, bool updatable)
    {
        NewBadge.SetActive(!onDevice);
        HaveBadge.SetActive(onDevice && !updatable);
        UpdateBadge.SetActive(onDevice && updatable);
    }
}

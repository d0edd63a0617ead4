using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Hides a picture while this group is shown, and shows it again when the group goes.</summary>
public sealed class EnviromentGroupAutoHide : Component
{
    public Image? TargetImage { get; set; }

    protected override void OnActivated() => TargetImage?.Object.SetActive(false);

    protected override void OnDeactivated() => TargetImage?.Object.SetActive(true);
}

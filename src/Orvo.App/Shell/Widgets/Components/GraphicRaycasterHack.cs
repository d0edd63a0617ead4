using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Lets a canvas take touches again each time this object is shown, whatever switched them off.</summary>
public sealed class GraphicRaycasterHack : Component
{
    public Canvas? GraphicRaycaster { get; set; }

    protected override void OnActivated()
    {
        if (GraphicRaycaster is not null)
            GraphicRaycaster.Raycasts = true;
    }
}

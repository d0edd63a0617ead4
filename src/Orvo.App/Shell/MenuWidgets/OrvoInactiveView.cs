using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>The root's "still the same playground?" prompt, laid out both ways, each layout with its "no" button.</summary>
public sealed class OrvoInactiveView : View
{
    public SceneObject? mainobjPortrait { get; set; }

    public SceneObject? mainobjLandscape { get; set; }

    public Button? noButtonPortrait { get; set; }

    public Button? noButtonLandscape { get; set; }

    public void Show(bool portrait) => (portrait ? mainobjPortrait : mainobjLandscape)?.SetActive(true);

    public void Hide()
    {
        mainobjPortrait?.SetActive(false);
        mainobjLandscape?.SetActive(false);
    }
}

using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Loading;

/// <summary>
/// The loading overlay under the root: a card with a turning spinner and what is being unpacked, shown while a
/// content pack's screen loads, and a gentle note with a close button when one can't be opened.
/// </summary>
public sealed class LoadingView : View
{
    public SceneObject Overlay { get; set; } = null!;

    public SceneObject Problem { get; set; } = null!;

    /// <summary>What is being loaded.</summary>
    public Text Text { get; set; } = null!;

    public Button Close { get; set; } = null!;

    public bool Shown => Overlay.ActiveSelf;

    public void Show(string what)
    {
        Text.Value = what;
        Overlay.SetActive(true);
    }

    public void Hide() => Overlay.SetActive(false);

    public void ShowProblem(bool shown) => Problem.SetActive(shown);
}

using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>
/// A reset that asks first: the prompt opens, and only a yes carries the reset out through the view's own
/// signal, before the prompt closes.
/// </summary>
public abstract class ResetPromptView : View
{
    public const string ENABLE = "Enabled";

    /// <summary>The question shown over the screen, hidden until opened.</summary>
    public SceneObject? Prompt { get; set; }

    protected abstract Signal Reset { get; }

    public bool IsOpen => Prompt is { ActiveSelf: true };

    public void OpenPrompt() => Prompt?.SetActive(true);

    public void ClosePrompt(bool value)
    {
        if (value)
            EraseModel();
        Prompt?.SetActive(false);
    }

    public void EraseModel() => Reset.Dispatch();
}

/*
 * Throws the confetti, if the view has any, and makes the characters under the overlay cheer each
 * time the base class's toggle shows it.
 */
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>Shows and hides the complete overlay, throwing its confetti as it comes in.</summary>
public sealed class DLCCompleteMediator : BaseObjectMenuStateMediator
{
    [Inject]
    public DLCCompleteView View { get; set; } = null!;

    public override BaseObjectMenuStateView BaseObjectMenuStateView => View;

    protected override void MenuStateObjectEnabled()
    {
        if (View.Confetti is { } confetti)
            Kit.Controls.Confetti.Throw(confetti);
        foreach (var character in View.Object.GetAllInChildren<Kit.Cast.Character>())
            character.Cheer();
    }

    /// <summary>
    /// Nothing to undo here: the base calls AnimateExit before this.
    /// </summary>
    protected override void MenuStateObjectDisabled()
    {
    }
}

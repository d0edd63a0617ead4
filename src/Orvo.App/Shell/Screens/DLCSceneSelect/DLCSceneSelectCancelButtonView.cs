using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>The download overlay's stop button, found on its own object the first time it is needed.</summary>
public sealed class DLCSceneSelectCancelButtonView : View
{
    Button? button;

    public Button Button => button ??= Object.Require<Button>();
}

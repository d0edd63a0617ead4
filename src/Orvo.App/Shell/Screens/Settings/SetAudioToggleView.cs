using Orvo.App.Shell.Settings;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>The switch of the music or of the sound effects.</summary>
public sealed class SetAudioToggleView : View
{
    public Toggle? Toggle { get; set; }

    public AudioTypes AudioType { get; set; } = AudioTypes.none;
}

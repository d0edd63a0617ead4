using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Games.Stafetta;

/// <summary>Hears the trophy screen open; the screen itself does the showing.</summary>
public sealed class HighScoreTimeMediator : Mediator
{
    [Inject]
    public HighScoreTimeView View { get; set; } = null!;

    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    protected override void OnRegister() => View.onViewEnabled.AddListener(ViewIsEnabled);

    protected override void OnRemove() => View.onViewEnabled.RemoveListener(ViewIsEnabled);

    public void ViewIsEnabled()
    {
    }
}

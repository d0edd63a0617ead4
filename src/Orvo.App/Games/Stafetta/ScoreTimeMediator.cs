using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Games.Stafetta;

/// <summary>Hears the score screen open; the screen itself does the showing.</summary>
public sealed class ScoreTimeMediator : Mediator
{
    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    [Inject]
    public ScoreTimeView View { get; set; } = null!;

    protected override void OnRegister() => View.viewIsEnabled.AddListener(ViewIsEnabled);

    protected override void OnRemove() => View.viewIsEnabled.RemoveListener(ViewIsEnabled);

    public void ViewIsEnabled(double legs)
    {
    }
}

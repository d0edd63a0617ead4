/*
 * Copies injected services into plain properties of the view and its gate, ahead of the base
 * registration.
 */
using Orvo.App.Services;
using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>Hands the privacy statement the services its requests go through; it has nothing else to set up.</summary>
public sealed class PrivacyStatementMediator : SceneMenuStateMediator
{
    [Inject]
    public PrivacyStatementView StatementView { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public CoreServices Core { get; set; } = null!;

    [Inject]
    public OrvoCore.Localization Texts { get; set; } = null!;

    public override SceneMenuStateView View => StatementView;

    public override string SceneName => OrvoScene.PrivacyStatement;

    protected override void OnRegister()
    {
        // While Core is null the view treats a request as having no connection and shows the
        // failure words.
        StatementView.Core = Core;
        // The gate is optional; one without Texts still opens, but its instruction line is not
        // filled in.
        if (StatementView.ParentalGate is { } gate)
            gate.Texts = Texts;
        base.OnRegister();
    }

    protected override void SetupSceneDependentMenu()
    {
    }
}

using Orvo.App.Shell.Root;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>Fills a localized text from the run's texts, now and whenever its key or the language changes.</summary>
public sealed class OrvoLocalizedTextMediator : Mediator
{
    [Inject]
    public OrvoLocalizedTextView View { get; set; } = null!;

    /// <summary>The device record's change, which a change of language is.</summary>
    [Inject]
    public DeviceUpdatedSignal LanguageUpdatedSignal { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    protected override void OnRegister()
    {
        UpdateKey();
        View.TextKeyUpdatedSignal.AddListener(UpdateKey);
        LanguageUpdatedSignal.AddListener(UpdateKey);
    }

    protected override void OnRemove()
    {
        View.TextKeyUpdatedSignal.RemoveListener(UpdateKey);
        LanguageUpdatedSignal.RemoveListener(UpdateKey);
    }

    void UpdateKey()
    {
        if (View.Exists())
            View.Show(Texts.GetText(View.Key));
    }
}

using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>Fills a text body once, as it comes in.</summary>
public sealed class TextBodyGeneratorMediator : Mediator
{
    [Inject]
    public TextBodyGeneratorView TextBodyGeneratorView { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    protected override void OnRegister() => TextBodyGeneratorView.InitializeText(Texts.GetText);
}

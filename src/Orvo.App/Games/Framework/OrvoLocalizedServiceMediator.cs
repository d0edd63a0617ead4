/*
 * Until registration assigns the injected table, the view's GetLocalizedText returns the key
 * itself; afterwards it looks the words up.
 */
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Games.Framework;

/// <summary>Hands its view the texts table.</summary>
public sealed class OrvoLocalizedServiceMediator : Mediator
{
    [Inject]
    public OrvoLocalizedServiceView View { get; set; } = null!;

    [Inject]
    public Localization LocalizationService { get; set; } = null!;

    protected override void OnRegister() => View.localizationService = LocalizationService;
}

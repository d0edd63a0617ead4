namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>A title-only panel, "tap to bounce": no input and no finish of its own; nothing in the game chooses it.</summary>
public sealed class BounceEvent() : EventGroup(QarvHoardlingsStates.Wiggle)
{
    protected override string Title => "hoardlings_title_tap_bounce";

    public override void OnEventEnter() =>
        titleText?.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, controller.LocalizationService.GetText(Title), (controller.lastNibbet?.NameIn(controller.LocalizationService) ?? "").ToUpperInvariant());
}

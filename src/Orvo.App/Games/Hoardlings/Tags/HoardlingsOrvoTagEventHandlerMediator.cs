/*
 * Filters the view's tag sightings into typed colour signals. It listens for the arming switch
 * from registration to removal, but hears sightings only after a true arrives, so it starts
 * disarmed.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Games.Hoardlings.Tags;

/// <summary>While armed, passes on each tag its view sees whose name is exactly a tag colour, with the tag's object.</summary>
public sealed class HoardlingsOrvoTagEventHandlerMediator : Mediator
{
    [Inject]
    public HoardlingsOrvoTagEventHandlerView View { get; set; } = null!;

    [Inject]
    public HoardlingsTagFoundSignal TagFoundSignal { get; set; } = null!;

    [Inject]
    public ToggleTagSignal ToggleTagSignal { get; set; } = null!;

    protected override void OnRegister() => ToggleTagSignal.AddListener(Toggle);

    protected override void OnRemove()
    {
        ToggleTagSignal.RemoveListener(Toggle);
        View.TrackingFoundSignal.RemoveListener(Seen);
    }

    void Toggle(bool armed)
    {
        // Removed even when arming, so two trues in a row don't leave Seen subscribed twice.
        View.TrackingFoundSignal.RemoveListener(Seen);
        if (armed)
            View.TrackingFoundSignal.AddListener(Seen);
    }

    void Seen(string name)
    {
        // TryParse also accepts numeric text, so the name is compared again: "1" could parse to a
        // defined colour, but that colour's text is not "1".
        if (Enum.TryParse<OrvoTagType>(name, ignoreCase: false, out var colour) && Enum.IsDefined(colour) && colour.ToString() == name)
            TagFoundSignal.Dispatch(colour, View.Object);
    }
}

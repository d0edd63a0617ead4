/*
 * Turns target names reported by the view into colour signals, but only between an arming and a
 * disarming ToggleTagSignal. Registering hooks up the toggle and hands the view its menu signal;
 * removal takes off both listeners, so a scan still armed stops listening too.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>While armed, passes each tag its view sees on as <see cref="TagFoundSignal"/>, when the name is a tag colour.</summary>
public sealed class OrvoTagEventHandlerMediator : Mediator
{
    [Inject]
    public OrvoTagEventHandlerView OrvoTagEventHandlerView { get; set; } = null!;

    [Inject]
    public TagFoundSignal TagFoundSignal { get; set; } = null!;

    [Inject]
    public ToggleTagSignal ToggleTagSignal { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        ToggleTagSignal.AddListener(ToggleTagScan);
        OrvoTagEventHandlerView.SetMenuStateTriggerSignal = SetMenuStateTriggerSignal;
    }

    protected override void OnRemove()
    {
        ToggleTagSignal.RemoveListener(ToggleTagScan);
        OrvoTagEventHandlerView.TrackingFoundSignal.RemoveListener(TrackingFound);
    }

    public void ToggleTagScan(bool status)
    {
        // Taken off before it is added, so arming twice in a row still leaves one registration and
        // one dispatch per sighting.
        OrvoTagEventHandlerView.TrackingFoundSignal.RemoveListener(TrackingFound);
        if (status)
            OrvoTagEventHandlerView.TrackingFoundSignal.AddListener(TrackingFound);
    }

    public void TrackingFound(string fileName)
    {
        // TryParse also accepts numbers, so "1" could pass as a defined colour; comparing the text
        // with the member's name rejects it.
        if (Enum.TryParse<OrvoTagType>(fileName, ignoreCase: false, out var colour) && colour != OrvoTagType.none && Enum.IsDefined(colour)
            && colour.ToString() == fileName)
            TagFoundSignal.Dispatch(colour, OrvoTagEventHandlerView);
    }
}

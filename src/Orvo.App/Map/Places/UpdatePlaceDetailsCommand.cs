using Orvo.Injection;

namespace OrvoFramework.Map;

/// <summary>Asks for the details of the signal's place.</summary>
public sealed class UpdatePlaceDetailsCommand : Command
{
    [Inject]
    public string PlaceId { get; set; } = "";

    [Inject]
    public MapService KLMapService { get; set; } = null!;

    public override void Execute() => KLMapService.GetPlaceDetailsAsync(PlaceId);
}

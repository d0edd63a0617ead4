using Orvo.Injection;

namespace OrvoFramework.Map;

/// <summary>Asks for place predictions for the signal's search text, in the device's language.</summary>
public sealed class UpdateMapPredictionCommand : Command
{
    [Inject]
    public string Input { get; set; } = "";

    [Inject]
    public MapService MapService { get; set; } = null!;

    public override void Execute() => MapService.GetPredictionAsync(Input, null);
}

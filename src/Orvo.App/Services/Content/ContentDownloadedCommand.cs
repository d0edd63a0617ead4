using Orvo.Injection;

namespace Orvo.App.Services.Content;

/// <summary>Tells the screens that a content file has been replaced, unless it is the manifest.</summary>
public sealed class ContentDownloadedCommand : Command
{
    [Inject]
    public string ContentUpdated { get; set; } = "";

    [Inject]
    public ContentUpdatedSignal ContentUpdatedSignal { get; set; } = null!;

    [Inject]
    public OrvoContentConstants Paths { get; set; } = null!;

    public override void Execute()
    {
        if (!ContentUpdated.EndsWith(Paths.MANIFEST_FILENAME, StringComparison.Ordinal))
            ContentUpdatedSignal.Dispatch(ContentUpdated);
    }
}

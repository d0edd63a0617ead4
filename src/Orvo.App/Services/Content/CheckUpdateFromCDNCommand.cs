using Orvo.Injection;

namespace Orvo.App.Services.Content;

/// <summary>Checks the content manifest, fetching what a newer one changed; it goes on in later frames.</summary>
public sealed class CheckUpdateFromCDNCommand : Command
{
    [Inject]
    public ICDNService CDNService { get; set; } = null!;

    public override void Execute() => CDNService.DownloadManifestFromCDN();
}

namespace Orvo.App.Services.Content;

/// <summary>The catalogue of content packs.</summary>
public sealed class OrvoDLCSettings
{
    public List<OrvoDLCScene> Settings { get; set; } = [];
}

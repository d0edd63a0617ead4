namespace Orvo.App.Services.Content;

/// <summary>One content pack of the catalogue: its id, the app scene it dresses, its title's text key, and whether it dresses that scene unasked.</summary>
public sealed class OrvoDLCScene
{
    public string Id { get; set; } = "";

    public string GameId { get; set; } = "";

    public string Scene { get; set; } = "";

    public string Key { get; set; } = "";

    public bool AutoLoad { get; set; }

    /// <summary>The bundle's file name for an app version.</summary>
    public string ContentFile(string version) => $"{Id}_{version}{OrvoContentConstants.MOTRA3D_EXTENSION}";
}

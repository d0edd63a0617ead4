namespace Orvo.App.Services.Configuration;

/// <summary>The web services that the app uses.</summary>
public sealed record ServiceSettings
{
    /// <summary>Analytics, texts, data-rights requests and the playground lookup.</summary>
    public ServiceEndpoint Backend { get; init; } = new();

    /// <summary>Anonymous sign-in.</summary>
    public ServiceEndpoint Identity { get; init; } = new();

    /// <summary>The bucket that holds the manifest and the content packs.</summary>
    public ServiceEndpoint Storage { get; init; } = new();

    /// <summary>The host of the games' content containers.</summary>
    public ServiceEndpoint Containers { get; init; } = new();

    /// <summary>Reverse geocoding, place search and place details.</summary>
    public ServiceEndpoint Maps { get; init; } = new();

    /// <summary>Map tiles. This address is a pattern with {z}, {x} and {y} in it.</summary>
    public ServiceEndpoint Tiles { get; init; } = new();

    /// <summary>The credit that the map shows for tiles from <see cref="Tiles"/>.</summary>
    public string TileAttribution { get; init; } = "";

    /// <summary>Ride price and time estimates.</summary>
    public ServiceEndpoint Rides { get; init; } = new();

    public ServiceEndpoint Weather { get; init; } = new();

    /// <summary>Parents' accounts. The app makes no request to it, so it has no local form.</summary>
    public ServiceEndpoint Accounts { get; init; } = new();

    /// <summary>Whether any service is left without an address.</summary>
    public bool NeedsLocalServices =>
        new[] { Backend, Identity, Storage, Containers, Maps, Tiles, Rides, Weather }.Any(service => service.Address == "");

    /// <summary>These settings, with every service that has no address pointed at the local one.</summary>
    public ServiceSettings WithLocalServices(string address, string key)
    {
        ServiceEndpoint OrLocal(ServiceEndpoint service, string path = "") =>
            service.Address == "" ? new() { Address = address + path, Key = key, IsLocal = true } : service;

        return this with
        {
            Backend = OrLocal(Backend),
            Identity = OrLocal(Identity, "/identity"),
            Storage = OrLocal(Storage, "/storage"),
            Containers = OrLocal(Containers, "/containers"),
            Maps = OrLocal(Maps),
            Tiles = OrLocal(Tiles, "/tiles/{z}/{x}/{y}.png"),
            Rides = OrLocal(Rides, "/rides"),
            Weather = OrLocal(Weather),
        };
    }
}

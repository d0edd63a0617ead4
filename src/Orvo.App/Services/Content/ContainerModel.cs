namespace OrvoCore;

/// <summary>The app's content containers, in the carousel's order: the six games and the nursery, all built in.</summary>
public sealed class ContainerModel
{
    public const string Gestra = "Gestra";
    public const string Stafetta = "Stafetta";
    public const string Hidlo = "Hidlo";
    public const string Hoardlings = "Hoardlings";
    public const string Fossika = "Fossika";
    public const string Likelings = "Likelings";
    public const string Nursery = "ARRoom";

    public static ContainerModel ContainerModelConfiguration { get; } = new(
        [new(Gestra), new(Stafetta), new(Hidlo), new(Hoardlings), new(Fossika), new(Likelings), new(Nursery)]);

    public ContainerModel(IReadOnlyList<ContainerScene> scenes) => containerScenes = scenes;

    public IReadOnlyList<ContainerScene> containerScenes { get; }
}

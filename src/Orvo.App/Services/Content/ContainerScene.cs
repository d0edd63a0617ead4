namespace OrvoCore;

/// <summary>One content container: a game (or the nursery) by its id, which is also its first scene's name and its bundle's file name.</summary>
public sealed record ContainerScene(string gameid, bool isBundled = true);

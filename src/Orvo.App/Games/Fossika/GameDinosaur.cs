using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// One plant of the garden as the scene shows it: its name, its pictures whole and unfinished, a picture and a
/// true fact for each part, and the colours its celebration glows in.
/// </summary>
public sealed record GameDinosaur(string dinoName, string dinoNameLocKey, Picture completeSprite, Picture incompleteSprite,
    IReadOnlyList<Picture> boneSprites, IReadOnlyList<string> factsLocKeys, IReadOnlyList<Colour> finishColors);

using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Hoardlings.Tags;

/// <summary>A picture the unlock object can show, by id.</summary>
public sealed record UnlockSprite(string Id, Picture Sprite);

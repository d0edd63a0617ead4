using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>Fades a picture with another one: each frame it takes the source's alpha and keeps its own colour.</summary>
public sealed class SyncSpriteAlpha : Component
{
    Graphic? own;

    public Graphic? source { get; set; }

    protected override void OnFrame()
    {
        own ??= Object.Get<Graphic>();
        if (own is null || source is null || own.Colour.A == source.Colour.A)
            return;
        own.Colour = own.Colour.WithAlpha(source.Colour.A);
    }
}

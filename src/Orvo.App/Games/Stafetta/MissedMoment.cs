using Orvo.App.Kit.Cast;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>A gentle miss: the Wobblekin on the panel looks sad, and, after the tile game, shows the picture there was to find.</summary>
public sealed class MissedMoment(StafettaCanvasGroup panel) : Component
{
    public Character? sad { get; set; }
    public TileGame? game { get; set; }
    public Image? picture { get; set; }

    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Entered;

    void Entered()
    {
        sad?.Sad = true;
        if (game?.Target is { } target && picture is not null)
            picture.Picture = target;
    }
}

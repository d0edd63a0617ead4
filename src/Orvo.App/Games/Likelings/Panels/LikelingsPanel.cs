using Orvo.App.Games.Likelings;
using Orvo.Engine.Scenes;

namespace QarvLikelings;

/// <summary>A behaviour of one of the board game's panels: it takes its panel from its own object and acts on the panel's entry (and, if it has one, exit).</summary>
public abstract class LikelingsPanel : Component
{
    public QarvLikelingsCanvasGroup group { get; set; } = null!;

    protected override void OnCreated()
    {
        group ??= Object.Require<QarvLikelingsCanvasGroup>();
        group.onCanvasGroupEnterSuscribers += OnEnter;
        group.onCanvasGroupExitSuscribers += OnExit;
    }

    protected override void OnDestroyed()
    {
        group.onCanvasGroupEnterSuscribers -= OnEnter;
        group.onCanvasGroupExitSuscribers -= OnExit;
    }

    protected abstract void OnEnter();

    protected virtual void OnExit()
    {
    }
}

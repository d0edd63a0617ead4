/*
 * Plays bgmString whenever the panel is entered; the tune and service are read at that moment, but
 * group must be set before creation.
 */
using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>Starts a tune each time its panel is entered.</summary>
public sealed class QarvHoardlingsPlayBGMOnGroup : Component
{
    public OrvoCanvasGroup group { get; set; } = null!;

    public QarvHoardlingsAudioServices audioService { get; set; } = null!;

    public string bgmString { get; set; } = "";

    protected override void OnCreated() => group.onCanvasGroupEnterSuscribers += () => audioService.PlayBGM(bgmString, 1f);
}

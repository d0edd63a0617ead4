namespace Orvo.App.Games.Fossika;

/// <summary>A garden panel that only shows what its state animates.</summary>
public sealed class RoarAnimation() : QarvFossikaCanvasGroup(QarvFossikaGameStates.RoarAnimation);

namespace Orvo.App.Shell.Screens.ParentalGate;

/// <summary>The shapes of the grown-ups' puzzle.</summary>
public enum ParentalGateShape
{
    Triangle = 0,
    Circle = 1,
    Star = 2,
}

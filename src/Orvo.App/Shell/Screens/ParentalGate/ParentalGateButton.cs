using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.ParentalGate;

/// <summary>One shape of the puzzle: it tells the gate when a finger lands on it, and when it is tapped.</summary>
public sealed class ParentalGateButton : Component, IFingerDown, ITapHandler
{
    public ParentalGateShape buttonShape { get; set; }

    public Action<ParentalGateShape>? onClickDelegate { get; set; }

    public Action<ParentalGateShape>? onStartClickDelegate { get; set; }

    public void OnStartClick() => onStartClickDelegate?.Invoke(buttonShape);

    public void OnClick() => onClickDelegate?.Invoke(buttonShape);

    public void OnFingerDown(FingerEvent e) => OnStartClick();

    public void OnTap(FingerEvent e) => OnClick();
}

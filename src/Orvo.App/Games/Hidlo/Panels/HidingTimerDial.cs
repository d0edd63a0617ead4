using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>The dial's face: a finger dragged round it sets the hiding time, and lifting it starts the count.</summary>
public sealed class HidingTimerDial(HidingTimer timer) : Component, IFingerDown, IDragStart, IDragMove, IFingerUp
{
    public void OnFingerDown(FingerEvent e)
    {
    }

    public void OnDragStart(FingerEvent e) => timer.OnDragTimer(e.Position);

    public void OnDragMove(FingerEvent e) => timer.OnDragTimer(e.Position);

    public void OnFingerUp(FingerEvent e) => timer.PointerUpEventTriggered();
}

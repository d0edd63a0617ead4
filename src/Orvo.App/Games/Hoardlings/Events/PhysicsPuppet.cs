using Orvo.Engine.Physics.TwoD;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>
/// Shows a body of the 2D world on the screen: every frame its picture takes the body's place and turn. The
/// body's world is laid out in the units of the picture's parent, with the same origin.
/// </summary>
public sealed class PhysicsPuppet(Body2D body) : Component
{
    public Body2D Body { get; } = body;

    protected override void OnLateFrame()
    {
        if (Body.IsDestroyed || !Body.Object.ActiveInHierarchy)
            return;
        Object.Rect.AnchoredPosition = Body.Position - Origin;
        Object.Transform.LocalEuler = new Vector3(0f, 0f, Body.Angle);
    }

    /// <summary>Where the picture's parent origin lies in the 2D world.</summary>
    public Vector2 Origin { get; set; }
}

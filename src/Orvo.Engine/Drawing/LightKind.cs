namespace Orvo.Engine.Drawing;

/// <summary>Sunlight from one direction, or the soft light that fills every side alike.</summary>
public enum LightKind
{
    Directional,
    Ambient,
}

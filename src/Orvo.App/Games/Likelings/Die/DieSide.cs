using Orvo.Engine.Scenes;

namespace QarvLikelings;

/// <summary>A marker on one face of the die, placed at the face's middle so that it points out of it, with the face's number.</summary>
public sealed class DieSide(int sideNumber) : Component
{
    public int sideNumber { get; set; } = sideNumber;
}

namespace Orvo.Engine.Tracking.Planes;

/// <summary>
/// A level surface that the device's sensors can make out: at <see cref="Height"/>, centred on
/// <see cref="Centre"/> (x and z) and reaching <see cref="HalfSize"/> each way.
/// </summary>
public readonly record struct FloorSurface(float Height, Vector2 Centre, Vector2 HalfSize)
{
    /// <summary>Where a ray first meets the surface from above, if it does.</summary>
    public float? Meet(Vector3 origin, Vector3 direction)
    {
        if (direction.Y >= -1e-4f || origin.Y <= Height)
            return null;
        var distance = (Height - origin.Y) / direction.Y;
        var at = origin + direction * distance;
        return Math.Abs(at.X - Centre.X) <= HalfSize.X && Math.Abs(at.Z - Centre.Y) <= HalfSize.Y ? distance : null;
    }
}

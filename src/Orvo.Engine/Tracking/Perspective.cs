/*
 * Turns a quad into three homogeneous vectors, which Map blends and divides by their third
 * component, so that (0, 0), (1, 0), (1, 1) and (0, 1) land on corners 0 to 3.
 */
namespace Orvo.Engine.Tracking;

/// <summary>Maps the unit square onto a quad, the way a camera sees a flat card.</summary>
readonly struct Perspective
{
    readonly Vector3 across, down, origin;

    public Perspective(Quad quad)
    {
        // Zero for a parallelogram; both depths are then zero and Map divides by 1.
        var skew = quad[0] - quad[1] + quad[2] - quad[3];
        Vector2 rightSide = quad[1] - quad[2], bottomSide = quad[3] - quad[2];
        var depth = new Vector2(Vector2.Cross(skew, bottomSide), Vector2.Cross(rightSide, skew)) / Vector2.Cross(rightSide, bottomSide);
        across = new Vector3(quad[1] * (1 + depth.X) - quad[0], depth.X);
        down = new Vector3(quad[3] * (1 + depth.Y) - quad[0], depth.Y);
        origin = new Vector3(quad[0], 1);
    }

    public Vector2 Map(float x, float y)
    {
        var point = origin + across * x + down * y;
        return point.AsVector2() / point.Z;
    }
}

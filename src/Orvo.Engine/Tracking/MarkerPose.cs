namespace Orvo.Engine.Tracking;

/// <summary>
/// Where a marker's centre lies before the camera, with x right, y up and z ahead. An upright marker that faces the camera has no
/// rotation: its own x runs to its right, y to its top, and z into the card.
/// </summary>
public readonly record struct MarkerPose(Vector3 Position, Quaternion Rotation)
{
    static readonly Vector3[] UnitCorners = [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)];

    /// <param name="focalLength">In pixels: half the picture's height over the tangent of half its vertical field of view.</param>
    /// <param name="side">The width of the marker's black square, in the unit wanted for the position.</param>
    /// <param name="previous">
    /// The rotation in the last frame. A small marker looks much the same tilted towards the camera or away, and this settles a close call.
    /// </param>
    public static MarkerPose Estimate(Quad corners, Vector2 pictureSize, float focalLength, float side = 1, Quaternion? previous = null)
    {
        Vector2 Sight(Vector2 pixel) => (pixel - pictureSize / 2) * new Vector2(1, -1) / focalLength;
        var seen = new Quad(Sight(corners[0]), Sight(corners[1]), Sight(corners[2]), Sight(corners[3]));

        var (best, bestError) = Refine(Guess(seen, lean: 1), seen);
        var (other, otherError) = Refine(Guess(seen, lean: -1), seen);
        if (otherError < bestError)
            (best, bestError, other, otherError) = (other, otherError, best, bestError);

        const float CloseCallPixels = 0.7f;
        if (previous is { } last && (otherError - bestError) * focalLength < CloseCallPixels
            && Math.Abs(Quaternion.Dot(other.Rotation, last)) > Math.Abs(Quaternion.Dot(best.Rotation, last)))
            best = other;
        return best with { Position = best.Position * side };
    }

    /// <summary>Treats the marker as far away: its axes are then foreshortened unit vectors, which can lean either of two ways.</summary>
    static MarkerPose Guess(Quad seen, int lean)
    {
        var view = new Perspective(seen);
        var sight = Vector3.Normalize(new Vector3(view.Map(0.5f, 0.5f), 1));
        Vector3 Across(float x, float y)
        {
            var ray = new Vector3(view.Map(x, y), 1);
            return ray / Vector3.Dot(ray, sight) - sight;
        }

        Vector3 right = Across(1, 0.5f) - Across(0, 0.5f), up = Across(0.5f, 0) - Across(0.5f, 1);
        float rr = right.LengthSquared(), uu = up.LengthSquared(), ru = Vector3.Dot(right, up);
        var full = (rr + uu + MathF.Sqrt((rr - uu) * (rr - uu) + 4 * ru * ru)) / 2;
        right = Vector3.Normalize(right + sight * lean * MathF.Sqrt(Math.Max(0, full - rr)));
        up = Vector3.Normalize(up + sight * lean * MathF.CopySign(MathF.Sqrt(Math.Max(0, full - uu)), -ru));
        var axes = Matrix4x4.Create(right.AsVector4(), up.AsVector4(), Vector3.Cross(right, up).AsVector4(), Vector4.UnitW);
        return new MarkerPose(sight / MathF.Sqrt(full), Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes)));
    }

    /// <summary>Nudges the pose until its corners fall on the ones seen, and gives the distance that remains.</summary>
    static (MarkerPose Pose, float Error) Refine(MarkerPose pose, Quad seen)
    {
        const int Rounds = 10, Unknowns = 6;
        Span<float> terms = stackalloc float[8 * Unknowns], misses = stackalloc float[8], nudge = stackalloc float[Unknowns];
        var best = (Pose: pose, Error: float.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            var error = 0f;
            for (var i = 0; i < misses.Length; i++)
            {
                var (corner, axis) = (i / 2, i % 2);
                var arm = Vector3.Transform(UnitCorners[corner], pose.Rotation);
                var point = pose.Position + arm;
                var pull = ((axis == 0 ? Vector3.UnitX : Vector3.UnitY) - Vector3.UnitZ * point[axis] / point.Z) / point.Z;
                pull.CopyTo(terms[(i * Unknowns)..]);
                Vector3.Cross(arm, pull).CopyTo(terms[(i * Unknowns + 3)..]);
                misses[i] = seen[corner][axis] - point[axis] / point.Z;
                error += misses[i] * misses[i];
            }
            if (MathF.Sqrt(error) < best.Error)
                best = (pose, MathF.Sqrt(error));

            LeastSquares.Solve(terms, misses, nudge);
            var turn = new Quaternion(new Vector3(nudge[3..]) / 2, 1);
            pose = new MarkerPose(pose.Position + new Vector3(nudge), Quaternion.Normalize(turn * pose.Rotation));
        }
        return best;
    }
}

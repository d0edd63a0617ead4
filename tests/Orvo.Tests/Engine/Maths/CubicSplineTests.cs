/*
 * Checks a spline's two ways of addressing a point: a parameter from 0 to 1 and a distance along
 * the path. A straight line gives exact answers, a closed circle gives known lengths, and a bend
 * tests the search for the nearest point. A whole number as the last argument of an assertion
 * means decimals, a float means a tolerance.
 */
using Orvo.Engine.Maths;

namespace Orvo.Tests.Engine.Maths;

public sealed class CubicSplineTests
{
    [Fact]
    public void A_spline_passes_through_its_points_and_points_on_a_straight_one_are_evenly_spaced()
    {
        var line = new CubicSpline(new Vector3(0, 0, 0), new Vector3(10, 0, 0), new Vector3(20, 0, 0));
        Assert.Equal(20f, line.Length, 2);
        Assert.Equal(new Vector3(10, 0, 0), line.Position(0.5f));
        // Parameters above 1 stop at the last point.
        Assert.Equal(new Vector3(20, 0, 0), line.Position(1.5f));
        Assert.Equal(5f, line.PointAtDistance(5f).X, 2);
        Assert.Equal(0.75f, line.ParameterAtDistance(15f), 3);
        Assert.Equal(Vector3.UnitX, line.Tangent(0.3f));
    }

    [Fact]
    public void The_length_of_a_curved_spline_is_measured_along_it()
    {
        const int points = 16;
        // Sixteen points on a circle of radius 5, starting at (5, 0), so a quarter of the way
        // round is (0, 5).
        var circle = Enumerable.Range(0, points).Select(i => i * 2f * MathF.PI / points).Select(a => new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * 5f);
        var loop = new CubicSpline(circle, closed: true);
        Assert.Equal(2f * MathF.PI * 5f, loop.Length, 0.1f);
        var quarter = loop.PointAtDistance(loop.Length / 4f);
        Assert.Equal(0f, quarter.X, 0.05f);
        Assert.Equal(5f, quarter.Y, 0.05f);
        Assert.Equal(loop.Length / 2f, loop.DistanceAtParameter(0.5f), 0.05f);
    }

    [Fact]
    public void The_nearest_point_search_finds_the_parameter_of_a_point_beside_the_path()
    {
        var bend = new CubicSpline(new Vector3(0, 0, 0), new Vector3(10, 0, 0), new Vector3(10, 10, 0));
        var near = bend.NearestParameter(new Vector3(5, 1, 0));
        Assert.Equal(5f, bend.Position(near).X, 0.5f);
        // This point lies beyond the last point, (10, 10), so the search must settle on the end.
        Assert.Equal(1f, bend.NearestParameter(new Vector3(12, 20, 0)), 3);
        Assert.Throws<ArgumentException>(() => new CubicSpline(Vector3.Zero));
    }
}

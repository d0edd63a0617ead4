using Orvo.App.Kit.Equipment;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using QarvLikelings;

namespace Orvo.App.Games.Likelings.Scene;

/// <summary>
/// The picnic board, in the board's plane (z = 0, facing the camera at z = -16): a wooden board printed with a
/// meadow, the picnic rug at home in the middle, and four curving paths of stepping stones out to the four
/// Wobblekins, two equipment tiles on each. The camera leans the board away like a table seen from its edge.
/// </summary>
public static partial class BoardLayout
{
    public const string Sheet = "games/likelings/board";
    public const int NodesPerBranch = 2;
    public const float OverviewTilt = -24f;

    /// <summary>Where the overview camera looks on the board: straight ahead of it, leaned by the tilt.</summary>
    public static readonly Vector3 Home = new(0f, 7.1f, 0f);

    const float StoneSpacing = 0.9f, ClearOfNodes = 0.9f;
    const int SorterFlat = 0, SorterPath = 1, SorterTiles = 2, SorterStanding = 5;

    /// <summary>The four branches: whose, where the Wobblekin stands, and how the path bends on the way.</summary>
    public static readonly (WobblekinType Who, Vector3 End, float Bend)[] Branches =
    [
        (WobblekinType.GorrelBixel, new(-10.5f, 2.2f, 0f), 2f),
        (WobblekinType.ZeffZeff, new(-11.5f, 14f, 0f), -2f),
        (WobblekinType.Qo, new(11.5f, 14f, 0f), 2f),
        (WobblekinType.Quodge, new(10.5f, 2.2f, 0f), -2f),
    ];

    /// <summary>The points a branch's path passes through, from home to its end; its tiles lie on every second one.</summary>
    public static Vector3[] PathPoints(Vector3 end, float bend)
    {
        var across = Vector3.Normalize(new Vector3(-(end.Y - Home.Y), end.X - Home.X, 0f));
        const int Points = (NodesPerBranch + 1) * 2;
        return [.. Enumerable.Range(0, Points + 1).Select(i =>
        {
            var t = i / (float)Points;
            return Vector3.Lerp(Home, end, t) + (across * bend * MathF.Sin(t * MathF.PI));
        })];
    }

    /// <summary>The camera over one branch: it looks at the branch's middle, in z the field of view that takes it in.</summary>
    public static Vector3 BranchView(Vector3 end)
    {
        var middle = (Home + end) / 2f;
        var lean = 16f * MathF.Tan(-OverviewTilt * MathF.PI / 180f);
        return new Vector3(middle.X * 0.8f, middle.Y - lean, 44f);
    }

    static SceneObject Flat(string name, Picture picture, Vector3 at, Vector2 size, int layer, Colour? tint = null)
    {
        var item = new SceneObject(name);
        item.Transform.LocalPosition = at;
        item.Add(new SpriteRenderer { Picture = picture, Size = size, SortingLayer = layer, Colour = tint ?? Colour.White });
        return item;
    }

    static SceneObject Standing(string name, Picture picture, Vector3 at, float height, Camera camera, float rock = 0f)
    {
        var item = new SceneObject(name);
        item.Transform.LocalPosition = at;
        item.Add(new SpriteRenderer { Picture = picture, SortingLayer = SorterStanding });
        item.Add(new Billboard(camera, height, rock));
        return item;
    }

    /// <summary>Stepping stones along a path, kept clear of its tiles and its two ends.</summary>
    static IEnumerable<SceneObject> Stones(CubicSpline path, IReadOnlyList<Vector3> stops)
    {
        for (var along = StoneSpacing; along < path.Length; along += StoneSpacing)
        {
            var at = path.PointAtDistance(along);
            if (stops.Any(stop => Vector3.Distance(stop, at) < ClearOfNodes * 1.4f))
                continue;
            yield return Flat("Stone", new Picture(Sheet, "stone"), at + new Vector3(0f, 0f, -0.005f), new Vector2(0.62f, 0.5f), SorterPath);
        }
    }

    /// <summary>The board's icon of each base type of equipment.</summary>
    public static List<QarvLikelingsEquipment> Icons() =>
        [.. EquipmentArt.All.Where(t => (int)t % 100 == 0).Select(t => new QarvLikelingsEquipment(t, EquipmentArt.Picture(t)))];
}

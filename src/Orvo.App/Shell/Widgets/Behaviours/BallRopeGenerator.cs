using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>
/// The rope a ball hangs from: evenly spaced points running straight down from its anchor, as a line for the
/// scene to draw. The rope is still; the gravity it would swing under is only formed.
/// </summary>
public sealed class BallRopeGenerator : Component
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    readonly List<RopeSection> sections = [];
    readonly List<Vector3> points = [];

    public Transform? AnchorObject { get; set; }

    public Transform? HungObject { get; set; }

    public float RopeLenght { get; set; } = 2f;

    public float RopeWidth { get; set; } = 0.01f;

    public int RopeSections { get; set; } = 10;

    /// <summary>The line's points this frame, from the anchor down.</summary>
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The line's width at its start and end.</summary>
    public float LineWidth { get; private set; }

    protected override void OnFirstFrame()
    {
        var p = AnchorObject?.Position ?? Transform.Position;
        for (var i = 0; i < RopeSections; i++)
        {
            var at = new Vector3(p.X, p.Y - (i * RopeLenght / RopeSections), p.Z);
            sections.Add(new RopeSection(at, at));
        }
    }

    protected override void OnFrame()
    {
        LineWidth = RopeWidth;
        points.Clear();
        points.AddRange(sections.Select(s => s.Pos));
    }

    /// <summary>One point of the rope, with where it was the step before.</summary>
    public readonly record struct RopeSection(Vector3 Pos, Vector3 OldPos);
}

using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>
/// One conveyor belt: while it runs its surface slides, a tenth of its pattern a second for each unit of speed,
/// and its two rollers turn a hundred degrees a second for each. A pattern of seventeen and a half roller radii
/// keeps the rollers' rims moving with the surface.
/// </summary>
public sealed class HoardlingsBelt : Component
{
    /// <summary>How far the surface slides before its pattern repeats.</summary>
    public const float PatternWidth = 600f;

    public SceneObject? mat { get; set; }

    public SceneObject? beltA { get; set; }

    public SceneObject? beltB { get; set; }

    public bool beltsRunning { get; set; }

    public float speed { get; set; } = 2f;

    protected override void OnFrame()
    {
        if (!beltsRunning)
            return;
        var dt = Runtime.Time.Delta;
        if (mat is not null)
        {
            var at = mat.Rect.AnchoredPosition;
            var x = (at.X + (speed * 10f * PatternWidth / 100f * dt)) % PatternWidth;
            mat.Rect.AnchoredPosition = new Vector2(x, at.Y);
        }
        foreach (var roller in new[] { beltA, beltB })
            roller?.Transform.LocalEuler = (roller?.Transform.LocalEuler ?? Vector3.Zero) - new Vector3(0f, 0f, speed * dt * 100f);
    }
}

using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.BaseFramework;

namespace Orvo.App.Scanning.BoxScan;

/// <summary>
/// The butterfly in the tag sight's box: when the box opens it flutters up out of it, loops about before the
/// camera beating its wings, and flies off, which ends the scan as a success.
/// </summary>
public sealed class ButterflyUnlockable : TagUnlockable
{
    public const string Flutter = "sfx_butterfly_flutter", Away = "sfx_butterfly_away";
    public const float FlightSeconds = 3.6f;
    const float Beats = 2.6f, Loops = 0.45f, Rise = 1.3f, Swing = 1.4f, Nearer = 2.2f, Size = 0.8f, AwayAt = 0.78f;

    Vector3 from;

    /// <summary>Where the box was when it opened, in the stage's space.</summary>
    public Func<Vector3>? OpenedAt { get; set; }

    public Action<string>? Play { get; set; }

    public SceneObject Wings { get; set; } = null!;

    public bool IsFlying { get; private set; }

    public override void ObjectUnlocked()
    {
        from = OpenedAt?.Invoke() ?? Transform.Position;
        Object.SetActive(true);
        StartRoutine(Fly());
    }

    IEnumerator<Wait?> Fly()
    {
        IsFlying = true;
        Play?.Invoke(Flutter);
        var away = false;
        for (var time = 0f; time < FlightSeconds; time += Runtime.Time.Delta)
        {
            var t = time / FlightSeconds;
            var loop = t * Loops * MathF.Tau;
            Transform.Position = from + new Vector3(MathF.Sin(loop * 2) * Swing * t, Rise * MathF.Sqrt(t) + MathF.Sin(loop * 3) * 0.2f, -Nearer * MathF.Sin(t * MathF.PI / 2));
            var beat = MathF.Abs(MathF.Cos(time * Beats * MathF.Tau));
            Wings.Transform.LocalScale = new Vector3(Size * (0.25f + 0.75f * beat), Size, 1);
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.25f * MathF.Cos(loop * 2));
            if (!away && t >= AwayAt)
            {
                away = true;
                Play?.Invoke(Away);
            }
            yield return Wait.Frame;
        }
        IsFlying = false;
        Object.SetActive(false);
        FinishUnlock();
    }
}

/*
 * Animates a reward box by writing to its model's transforms, one step a frame. A shake rocks and
 * squashes the wobble part and calls back partway through; a burst swells the glow, throws the
 * lid, shrinks the crate and calls back last. Model must be set before either starts.
 */
using Orvo.Engine.Maths;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Scanning.Reward;

/// <summary>
/// The reward box's moves: a light and a strong shake, each calling back at the moment the wood gives, and the
/// burst, in which a glow swells through the crate, the lid flies off spinning and the crate pops away.
/// </summary>
public sealed class BoxMotion : Component
{
    public const float ShakeSeconds = 0.5f, GiveAt = 0.22f, GlowSeconds = 0.4f, BurstSeconds = 0.7f;
    const float LightSway = 9f, StrongSway = 20f, Wobbles = 7f, Squash = 0.08f, LidRise = 3.2f, LidSpin = 540f;

    public RewardBoxModel Model { get; set; } = null!;

    public bool IsMoving { get; private set; }

    public void Shake(bool strong, Action onGive) => StartRoutine(Shaking(strong ? StrongSway : LightSway, onGive));

    /// <param name="onOpened">When the lid is off and the crate is gone.</param>
    public void Burst(Action onOpened) => StartRoutine(Bursting(onOpened));

    /// <summary>
    /// A routine cut off midway would not reach the line that lowers the flag.
    /// </summary>
    protected override void OnDeactivated() => IsMoving = false;

    IEnumerator<Wait?> Shaking(float sway, Action onGive)
    {
        IsMoving = true;
        var wobble = Model.Wobble.Transform;
        var gave = false;
        for (var time = 0f; time < ShakeSeconds; time += Runtime.Time.Delta)
        {
            // Fades the sway and squash to nothing: at 0.25 s of 0.5 s they have half their
            // strength.
            var left = 1 - time / ShakeSeconds;
            var angle = sway * MathF.Sin(time * Wobbles * MathF.Tau) * left * MathF.PI / 180;
            wobble.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, angle * 0.4f, angle);
            var squash = 1 - Squash * MathF.Abs(MathF.Sin(time * Wobbles * MathF.PI)) * left;
            // The sides widen by what the height loses: a squash of 0.92 gives a width of 1.08.
            wobble.LocalScale = new Vector3(2 - squash, squash, 2 - squash);
            if (!gave && time >= GiveAt)
            {
                gave = true;
                onGive();
            }
            yield return Wait.Frame;
        }
        // One long frame can jump from before GiveAt past the loop's end, and the callback must
        // still come once.
        if (!gave)
            onGive();
        (wobble.LocalRotation, wobble.LocalScale) = (Quaternion.Identity, Vector3.One);
        IsMoving = false;
    }

    IEnumerator<Wait?> Bursting(Action onOpened)
    {
        IsMoving = true;
        var glow = Model.Glow.Transform;
        for (var time = 0f; time < GlowSeconds; time += Runtime.Time.Delta)
        {
            var grown = Interpolation.SmoothStep(time / GlowSeconds);
            // The glow's mesh is 1.04 crates wide, so it grows from about 0.94 to 1.06 of the
            // crate, passing out through its faces.
            glow.LocalScale = new Vector3(0.9f + 0.12f * grown);
            Model.Wobble.Transform.LocalScale = new Vector3(1 + 0.08f * grown);
            yield return Wait.Frame;
        }
        var (lid, body) = (Model.Lid.Transform, Model.Body.Object.Transform);
        var lidFrom = lid.LocalPosition;
        for (var time = 0f; time < BurstSeconds; time += Runtime.Time.Delta)
        {
            var t = time / BurstSeconds;
            lid.LocalPosition = lidFrom + new Vector3(0.6f * t, LidRise * (1 - (1 - t) * (1 - t)), -0.8f * t);
            lid.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 0, -LidSpin * t * MathF.PI / 180);
            // InBack dips below zero first, so the crate swells slightly before it shrinks.
            var left = 1 - Easing.Apply(Ease.InBack, t);
            body.LocalScale = glow.LocalScale = new Vector3(Math.Max(0, left));
            yield return Wait.Frame;
        }
        // The loop ends before t reaches 1, so the last sizes are set here.
        body.LocalScale = glow.LocalScale = lid.LocalScale = Vector3.Zero;
        // Lowered before the callback, which therefore sees the box as no longer moving.
        IsMoving = false;
        onOpened();
    }
}

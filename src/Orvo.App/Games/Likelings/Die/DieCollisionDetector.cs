using Orvo.App.Games.Likelings;
using Orvo.Engine.Physics;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;

namespace QarvLikelings;

/// <summary>
/// The die's knocks: a click against the bubble's wall and a tap against anything else, as loud as the knock
/// was hard; and a guard that puts the die back in the middle of its bubble if it ever gets out.
/// </summary>
public sealed class DieCollisionDetector : Component, IContactListener
{
    public const string BubbleWall = "BubbleReversed";
    public const string WallSound = "DiceClick";
    public const string TapSound = "DiceTap";
    const float LowestPitch = 0.1f, Quietest = 0.1f;

    public QarvLikelingsGameController? controller { get; set; }

    /// <summary>How far from the middle of its bubble, along any axis, the die counts as escaped.</summary>
    public float resetPositionThreshold { get; set; } = 20f;

    /// <summary>Where in its bubble an escaped die is put back.</summary>
    public Vector3 home { get; set; }

    public void OnContactEnter(Contact contact)
    {
        var sound = contact.Other.Object.Name == BubbleWall ? WallSound : TapSound;
        var pitch = LowestPitch + ((float)Runtime.Random.NextDouble() * (1f - LowestPitch));
        controller?.audioService.PlaySFX(sound, pitch, Math.Clamp(contact.RelativeSpeed, Quietest, 1f));
    }

    protected override void OnFrame()
    {
        var at = Transform.LocalPosition;
        if (MathF.Abs(at.X) < resetPositionThreshold && MathF.Abs(at.Y) < resetPositionThreshold && MathF.Abs(at.Z) < resetPositionThreshold)
            return;
        Transform.LocalPosition = home;
        Transform.LocalRotation = Quaternion.Identity;
        if (Object.Get<Body3D>() is { } body)
        {
            body.Teleport(Transform.Position, Transform.Rotation);
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}

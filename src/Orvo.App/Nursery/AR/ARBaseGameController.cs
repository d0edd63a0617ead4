using Orvo.App.Games.Framework;
using Orvo.App.Nursery;
using Orvo.App.Shell.Data;
using Orvo.Engine.Physics;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.UI;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The controller of an AR game, on the full-screen surface that takes the touches on the room. A press casts
/// a ray from the AR camera (or, while a picked-up object is held, from the interaction camera) into the 3D
/// world, and the first solid collider within reach goes to <see cref="CastHitObject"/>.
/// </summary>
public abstract class ARBaseGameController<TModel> : GameController<TModel>, IFingerDown where TModel : GameModel
{
    /// <summary>How far a touch reaches into the room, in metres.</summary>
    public const float Reach = 100f;

    public ARActionController? ARController { get; set; }

    /// <summary>
    /// The layers a touch can meet. A ray starts inside the camera's own body and, in a room, inside the volumes
    /// that know where the camera stands; those layers are left out, so they never hide what the child touched.
    /// </summary>
    public int TouchLayers { get; set; } = LayerMask.All;

    /// <summary>A picked-up object is held in front of the camera.</summary>
    protected bool usableObjectSelected { get; set; }

    public virtual void OnFingerDown(FingerEvent e)
    {
        if (ARController is not { } controller)
            return;
        var camera = usableObjectSelected && controller.InteractionCamera is { } held ? held : controller.Camera;
        if (camera is null)
            return;
        var ray = camera.ScreenToRay(e.Position);
        // A trigger met first keeps the touch from reaching what lies behind it.
        if (!Runtime.Service<PhysicsWorld3D>().RayCast(ray.Origin, ray.Direction, Reach, out var hit, TouchLayers, hitTriggers: true)
            || hit.Collider.IsTrigger)
            return;
        CastHitObject(e, hit, ray);
    }

    /// <summary>What a press on a solid object of the room does.</summary>
    public abstract void CastHitObject(FingerEvent e, RayHit3D hit, (System.Numerics.Vector3 Origin, System.Numerics.Vector3 Direction) ray);
}

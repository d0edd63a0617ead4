using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Carousel;

/// <summary>
/// One panel of a <see cref="Carousel"/>, mounted on a pivot that turns with the ring. The panel itself always
/// faces the viewer, and grows as it comes round to the front.
/// </summary>
public sealed class CarouselPanel : Component
{
    float distanceFromCentre;

    public Carousel? Carousel { get; private set; }

    /// <summary>The object the panel is mounted on, which the ring turns.</summary>
    public SceneObject Pivot => Object.Parent ?? Object;

    /// <summary>The pivot's group: the carousel lets only the front panel's group take touches.</summary>
    public CanvasGroup Group { get; private set; } = null!;

    public bool Initialised { get; private set; }

    internal void Mount(Carousel carousel, float degrees)
    {
        Carousel = carousel;
        Group = Pivot.Get<CanvasGroup>() ?? Pivot.Add(new CanvasGroup());
        var rect = Object.Rect;
        rect.LocalPosition = new Vector3(rect.LocalPosition.X, rect.LocalPosition.Y, -carousel.CircleRadius);
        Pivot.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
        distanceFromCentre = -Vector3.Distance(Transform.Position, carousel.Transform.Position);
        Initialised = true;
    }

    /// <summary>Where the panel stands on the ring: 0 at the back, 1 at the front.</summary>
    public float Nearness
    {
        get
        {
            if (distanceFromCentre == 0f)
                return 1f;
            return (Transform.Position.Z + distanceFromCentre) / (2f * distanceFromCentre);
        }
    }

    protected override void OnFrame()
    {
        if (!Initialised || Carousel is null)
            return;
        Transform.Rotation = Quaternion.Identity;
        var scale = Carousel.ScalingCurve.Evaluate(Nearness);
        Transform.LocalScale = new Vector3(scale, scale, scale);
    }
}

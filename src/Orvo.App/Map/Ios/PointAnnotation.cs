using System.Numerics;

namespace OrvoFramework.Map;

/// <summary>A plain pin in a colour, dropped onto the map as it comes.</summary>
public class PointAnnotation(LocationCoordinate2D location, string? title = null, string? subtitle = null, Vector4? tint = null, bool animatesDrop = true)
    : Annotation(location, title, subtitle)
{
    public static readonly Vector4 DefaultPinColor = new(1f, 0.231373f, 0.188235f, 1f);

    public Vector4 PinTintColor { get; set; } = tint ?? DefaultPinColor;

    public bool AnimatesDrop { get; } = animatesDrop;

    public override string ToString() => $"[PointAnnotation: Location={Location}, Title={Title}, Subtitle={Subtitle}]";
}

namespace OrvoFramework.Map;

/// <summary>A pin with a picture of its own, carrying the id of what it stands for.</summary>
public sealed class ImageAnnotation(LocationCoordinate2D location, string? title, string? subtitle, string pointId, string imageName)
    : PointAnnotation(location, title, subtitle)
{
    public string PointId { get; } = pointId;

    public string ImageName { get; } = imageName;
}

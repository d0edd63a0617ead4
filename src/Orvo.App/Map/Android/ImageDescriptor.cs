namespace OrvoFramework.Map;

/// <summary>A pin's picture: the map's own, or a picture of the app's by name.</summary>
public sealed class ImageDescriptor
{
    public enum ImageDescriptorType { Default, DefaultWithHue, AssetName }

    ImageDescriptor(ImageDescriptorType type, string? assetName, float hue) => (Type, AssetName, Hue) = (type, assetName, hue);

    public ImageDescriptorType Type { get; }

    public string? AssetName { get; }

    public float Hue { get; }

    public static ImageDescriptor DefaultMarker() => new(ImageDescriptorType.Default, null, 0);

    public static ImageDescriptor DefaultMarker(float hue) => new(ImageDescriptorType.DefaultWithHue, null, hue);

    public static ImageDescriptor FromAsset(string assetName) =>
        string.IsNullOrEmpty(assetName) ? throw new ArgumentException("[MapDebug] Image name cannot be null or empty", nameof(assetName)) : new(ImageDescriptorType.AssetName, assetName, 0);
}

namespace OrvoFramework.Map;

/// <summary>A pin's picture: the map's own (in a hue, if given), or a picture of the app's by name.</summary>
public sealed class ImageDescriptor
{
    public const float HUE_RED = 0, HUE_ORANGE = 30, HUE_YELLOW = 60, HUE_GREEN = 120, HUE_CYAN = 180, HUE_AZURE = 210, HUE_BLUE = 240,
        HUE_VIOLET = 270, HUE_MAGENTA = 300, HUE_ROSE = 330;

    public enum ImageDescriptorType { Default, DefaultWithHue, AssetName }

    ImageDescriptor(ImageDescriptorType type, string? assetName, float hue, float scaleOnIos) => (Type, AssetName, Hue, ScaleOnIos) = (type, assetName, hue, scaleOnIos);

    public ImageDescriptorType Type { get; }

    public string? AssetName { get; }

    /// <summary>The colour of the map's own pin, in degrees round the colour wheel.</summary>
    public float Hue { get; }

    /// <summary>How much smaller the picture is drawn on an iPhone's denser screen.</summary>
    public float ScaleOnIos { get; }

    public static ImageDescriptor DefaultMarker() => new(ImageDescriptorType.Default, null, 0, 1);

    public static ImageDescriptor DefaultMarker(float hue) => new(ImageDescriptorType.DefaultWithHue, null, hue, 1);

    public static ImageDescriptor FromAsset(string assetName) =>
        string.IsNullOrEmpty(assetName) ? throw new ArgumentException("[MapDebug] Image name cannot be null or empty", nameof(assetName)) : new(ImageDescriptorType.AssetName, assetName, 0, 3);
}

namespace Orvo.App.Services.Content;

/// <summary>A picture of the bundle added to a named layer, by its foot as fractions of the layer, at a width in units.</summary>
public sealed class ContentBundleAddition
{
    public string Picture { get; set; } = "";

    public string Into { get; set; } = "";

    public float X { get; set; }

    public float Y { get; set; }

    public float Width { get; set; } = 100f;
}

namespace OrvoFramework.Map;

/// <summary>What a new pin is: where it stands, its title, the id it carries and its picture.</summary>
public sealed class MarkerOptions
{
    public LatLng? PositionValue { get; private set; }

    public string? TitleValue { get; private set; }

    public string? SnippetValue { get; private set; }

    public ImageDescriptor IconValue { get; private set; } = ImageDescriptor.DefaultMarker();

    public MarkerOptions Position(LatLng latLng)
    {
        PositionValue = latLng ?? throw new ArgumentNullException(nameof(latLng));
        return this;
    }

    public MarkerOptions Title(string title)
    {
        TitleValue = title;
        return this;
    }

    public MarkerOptions Snippet(string snippet)
    {
        SnippetValue = snippet;
        return this;
    }

    public MarkerOptions Icon(ImageDescriptor descriptor)
    {
        IconValue = descriptor;
        return this;
    }
}

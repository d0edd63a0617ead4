namespace OrvoFramework.Map;

/// <summary>
/// What a new pin is: where it stands, its title, the id it carries, its picture, and how it sits and shows.
/// Setters chain. The map draws the position, the id and the picture; the rest is kept with the pin.
/// </summary>
public sealed class MarkerOptions
{
    public LatLng? PositionValue { get; private set; }

    public float ZIndexValue { get; private set; }

    public string? TitleValue { get; private set; }

    public string? SnippetValue { get; private set; }

    public bool DraggableValue { get; private set; }

    public bool VisibleValue { get; private set; } = true;

    public bool FlatValue { get; private set; }

    public float RotationValue { get; private set; }

    public float AlphaValue { get; private set; } = 1f;

    public ImageDescriptor IconValue { get; private set; } = ImageDescriptor.DefaultMarker();

    /// <summary>The point of the picture that stands on the position, as fractions of its width and height from the top-left.</summary>
    public (float U, float V) AnchorValue { get; private set; } = (0.5f, 1f);

    public (float U, float V) InfoWindowAnchorValue { get; private set; } = (0.5f, 0f);

    public MarkerOptions Position(LatLng latLng)
    {
        PositionValue = latLng ?? throw new ArgumentNullException(nameof(latLng));
        return this;
    }

    public MarkerOptions ZIndex(float zIndex) { ZIndexValue = zIndex; return this; }

    public MarkerOptions Title(string title) { TitleValue = title; return this; }

    public MarkerOptions Snippet(string snippet) { SnippetValue = snippet; return this; }

    public MarkerOptions Draggable(bool draggable) { DraggableValue = draggable; return this; }

    public MarkerOptions Visible(bool visible) { VisibleValue = visible; return this; }

    public MarkerOptions Flat(bool flat) { FlatValue = flat; return this; }

    public MarkerOptions Rotation(float degrees) { RotationValue = degrees; return this; }

    public MarkerOptions Alpha(float alpha) { AlphaValue = alpha; return this; }

    public MarkerOptions Anchor(float u, float v) { AnchorValue = (u, v); return this; }

    public MarkerOptions InfoWindowAnchor(float u, float v) { InfoWindowAnchorValue = (u, v); return this; }

    public MarkerOptions Icon(ImageDescriptor descriptor) { IconValue = descriptor; return this; }
}

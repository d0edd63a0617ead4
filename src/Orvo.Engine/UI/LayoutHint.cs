using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Tells the layout group above what size its object wants, overriding what it would measure; a negative
/// value leaves that measure alone. An ignored element keeps its own place outside the group's order.
/// </summary>
public sealed class LayoutHint : Component
{
    public bool IgnoreLayout { get; set; }

    public float PreferredWidth { get; set; } = -1f;

    public float PreferredHeight { get; set; } = -1f;

    public float MinWidth { get; set; } = -1f;

    public float MinHeight { get; set; } = -1f;

    /// <summary>Its share of a group's spare room, when the group expands its children.</summary>
    public float FlexibleWidth { get; set; } = -1f;

    public float FlexibleHeight { get; set; } = -1f;
}

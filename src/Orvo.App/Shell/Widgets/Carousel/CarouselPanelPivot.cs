using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Carousel;

/// <summary>Marks the object a carousel panel is mounted on; the ring turns it.</summary>
public sealed class CarouselPanelPivot : Component
{
}

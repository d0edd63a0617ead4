using Orvo.Engine.Drawing;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>One app the cross-promotion panel can show: its id, its name and its picture.</summary>
public record CrossPromotionImage(string Id, string Name, Picture Sprite);

namespace Orvo.Engine.UI;

/// <summary>Lays the children out left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(0);

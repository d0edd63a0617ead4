namespace Orvo.Engine.UI;

/// <summary>Lays the children out top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(1);

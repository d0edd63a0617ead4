namespace Orvo.Engine.Drawing;

/// <summary>What a draw command draws.</summary>
public enum DrawKind : byte
{
    /// <summary>A <see cref="Picture"/> (Resource) stretched, sliced or filled over the rectangle.</summary>
    Picture,

    /// <summary>A <see cref="PixelImage"/> (Resource) over the rectangle.</summary>
    Pixels,

    /// <summary>A filled rectangle, rounded by <see cref="DrawCommand.Corner"/>.</summary>
    Shape,

    /// <summary>A laid-out text (Resource, a <c>TextLayout</c>) placed in the rectangle.</summary>
    Text,

    /// <summary>Everything up to the matching pop is clipped to the rectangle (rounded by Corner).</summary>
    PushClip,
    PopClip,

    /// <summary>Everything up to the matching pop is drawn as one layer, faded by Colour.A.</summary>
    PushLayer,
    PopLayer,

    /// <summary>A drawer-defined pass (Resource): 3D meshes, full-screen effects, render textures.</summary>
    Pass,
}

using Orvo.Engine.Scenes;

namespace Orvo.Engine.Drawing;

/// <summary>
/// Lights the meshes. A directional light shines along its object's forward (+z); an ambient light lifts
/// every side. The shading is soft, wrapped round the shapes like light in a sunny room, and a directional
/// light sets where blob shadows fall: on the ground at <see cref="GroundHeight"/>.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The height of the ground that shadows fall on.</summary>
    public float GroundHeight { get; set; }

    /// <summary>How dark a shadow is right under a shape resting on the ground, 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 0.3f;

    public Vector3 Direction => Transform.Forward;

    protected internal override void OnActivated() => Runtime.Service<WorldDrawing>().Lights.Add(this);

    protected internal override void OnDeactivated() => Runtime.Service<WorldDrawing>().Lights.Remove(this);
}

using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Lets an animation tint a sprite material and the sky by animating two colours on this component.</summary>
public sealed class ExposeMaterialTint : Component
{
    public Material? SpriteMaterial { get; set; }

    public Colour SpriteTint { get; set; } = Colour.White;

    public Material? SkyboxMaterial { get; set; }

    public Colour SkyboxTint { get; set; } = Colour.White;

    protected override void OnFrame()
    {
        if (SpriteMaterial is not null)
            SpriteMaterial.Colour = SpriteTint;
        if (SkyboxMaterial is not null)
            SkyboxMaterial.Colour = SkyboxTint;
    }
}

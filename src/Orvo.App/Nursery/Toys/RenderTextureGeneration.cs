using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>Gives a room camera a square picture of its own and shows that picture on a surface: the nursery's toy mirror.</summary>
public sealed class RenderTextureGeneration : Component
{
    /// <summary>Pixels a side: the mirror is small on the screen, and each of its pictures is copied back for the surface.</summary>
    public const int Side = 256;

    RenderTexture? renderTexture;

    public Material? ObjectMaterial { get; set; }

    public Camera? ObjectCam { get; set; }

    public RenderTexture? Texture => renderTexture;

    protected override void OnCreated()
    {
        renderTexture = new RenderTexture(Side, Side) { KeepPixels = true };
        if (ObjectCam is not null)
            ObjectCam.Target = renderTexture;
        if (ObjectMaterial is not null)
            ObjectMaterial.Texture = renderTexture.Pixels;
    }
}

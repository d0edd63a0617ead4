using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Rendering;

/// <summary>Dims the camera's picture, in the room's windows too, as the nursery's night comes, so the outside darkens with the room.</summary>
public sealed class NightTint : Component
{
    public ARAmbientLightController? Light { get; set; }

    public List<Material> Pictures { get; } = [];

    public Colour Night { get; set; } = Colour.Hex("#5A6AA8");

    protected override void OnLateFrame()
    {
        var night = Light?.dayToNightPercent ?? 0f;
        foreach (var picture in Pictures)
            picture.Colour = Colour.Lerp(Colour.White, Night, night);
    }
}

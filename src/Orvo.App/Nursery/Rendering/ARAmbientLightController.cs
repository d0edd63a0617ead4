using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Rendering;

/// <summary>Blends the room's ambient light from its day colour to its night colour while the day/night change plays.</summary>
public sealed class ARAmbientLightController : Component
{
    public const string ChangeStart = "DayNightChangeStart", ChangeEnd = "DayNightChangeEnd";

    public Colour Daytime { get; set; } = Colour.White;

    public Colour Nighttime { get; set; } = Colour.Black;

    /// <summary>Driven by the day/night motion: 0 day, 1 night.</summary>
    public float dayToNightPercent { get; set; }

    /// <summary>The light this blends; the scene's ambient light.</summary>
    public Light? Ambient { get; set; }

    public bool Changing { get; private set; }

    public void DayNightChangeStart() => Changing = true;

    public void DayNightChangeEnd() => Changing = false;

    protected override void OnFrame()
    {
        if (Changing && Ambient is not null)
            Ambient.Colour = Colour.Lerp(Daytime, Nighttime, dayToNightPercent);
    }
}

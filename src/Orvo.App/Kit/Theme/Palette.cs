using Orvo.Engine.Drawing;

namespace Orvo.App.Kit.Theme;

/// <summary>The inks of the painted park: every control, backdrop and text takes its colour from here.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex("#3B2A4D");
    public static readonly Colour Cream = Colour.Hex("#FFF6E3");
    public static readonly Colour Sky = Colour.Hex("#7CCBFF");
    public static readonly Colour Grass = Colour.Hex("#86D48B");
    public static readonly Colour Go = Colour.Hex("#2FA35F");

    /// <summary>
    /// The go green deepened for a face that carries words or an icon, such as the go-on button: cream and white
    /// on it read at 4.5:1, where on <see cref="Go"/> they fall short.
    /// </summary>
    public static readonly Colour GoDeep = Colour.Hex("#1C7F48");
    public static readonly Colour Sun = Colour.Hex("#FFC53D");
    public static readonly Colour Coral = Colour.Hex("#FF6B57");
    public static readonly Colour Teal = Colour.Hex("#2BB3A8");
    public static readonly Colour Berry = Colour.Hex("#FF9CC8");
    public static readonly Colour DeepBlue = Colour.Hex("#3F5BC9");
    public static readonly Colour Wood = Colour.Hex("#E9B77B");
    public static readonly Colour White = Colour.White;

    /// <summary>How much darker the side away from the light is.</summary>
    const float ShadeAmount = 0.78f;

    /// <summary>The soft shadow that things cast on the ground and on the panels beneath them.</summary>
    public static readonly Colour Shadow = Ink.WithAlpha(0.14f);

    /// <summary>The same colour on the side away from the light.</summary>
    public static Colour Shade(Colour colour) =>
        new(colour.R * ShadeAmount, colour.G * ShadeAmount, colour.B * ShadeAmount, colour.A);

    /// <summary>A lighter version of a colour for highlights and pale backgrounds.</summary>
    public static Colour Pale(Colour colour, float amount = 0.5f) =>
        new(colour.R + ((1f - colour.R) * amount), colour.G + ((1f - colour.G) * amount), colour.B + ((1f - colour.B) * amount), colour.A);
}

using Orvo.Engine.Text;

namespace Orvo.App.Kit.Theme;

/// <summary>The app's text styles: rounded, ink on cream, never smaller than <see cref="Sizes.MinText"/>.</summary>
public static class TextStyles
{
    const string Bold = "Fredoka-Bold";
    const string SemiBold = "Fredoka-SemiBold";
    const string Medium = "Fredoka-Medium";

    /// <summary>The big line a grown-up reads out: speech bubbles and titles.</summary>
    public static readonly TextStyle Headline = new(Bold, 52f, Palette.Ink, MinSize: Sizes.MinText);

    public static readonly TextStyle Title = new(Bold, 40f, Palette.Ink, MinSize: Sizes.MinText);

    /// <summary>Words on a button.</summary>
    public static readonly TextStyle Label = new(SemiBold, 34f, Palette.Ink, Wrap: false, MinSize: Sizes.MinText);

    /// <summary>Words on a coloured button, in cream for contrast.</summary>
    public static readonly TextStyle LightLabel = Label with { Colour = Palette.Cream };

    public static readonly TextStyle Body = new(Medium, 30f, Palette.Ink, TextAlign.Start, MinSize: Sizes.MinText);

    /// <summary>Small counts, like "3 / 12" beside a star.</summary>
    public static readonly TextStyle Count = new(SemiBold, 32f, Palette.Ink, Wrap: false, MinSize: Sizes.MinText);

    public static readonly TextStyle Keycap = new(Bold, 28f, Palette.Ink, Wrap: false, MinSize: Sizes.MinText);
}

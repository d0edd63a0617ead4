namespace Orvo.Engine.Text;

/// <summary>Where lines sit across the box. Start and End follow the text's direction.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
}

/// <summary>Where the block of lines sits down the box.</summary>
public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}

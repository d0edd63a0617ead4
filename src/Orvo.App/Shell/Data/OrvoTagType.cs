namespace Orvo.App.Shell.Data;

/// <summary>The colours of the printed tags; <c>none</c> means no tag. Stored as numbers.</summary>
public enum OrvoTagType
{
    blue = 0,
    green = 1,
    orange = 2,
    purple = 3,
    red = 4,
    yellow = 5,
    none = 6,
}

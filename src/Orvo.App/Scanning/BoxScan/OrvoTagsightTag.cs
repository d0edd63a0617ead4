namespace OrvoCore.OrvoTagsight;

/// <summary>The printed colours the tag sight prompts for; their names, in lower case, are the image targets' names.</summary>
public enum OrvoTagsightTag
{
    blue = 0,
    green = 1,
    orange = 2,
    purple = 3,
    red = 4,
    yellow = 5,
}

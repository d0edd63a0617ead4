namespace OrvoGestra;

/// <summary>The bindings of the older spinner form of the game, which no screen of the live game reaches.</summary>
public sealed partial class GestraContext
{
    partial void BindVariantViews();

    partial void BindVariantCommands();

    partial void BindVariantSignals();
}

namespace Orvo.App.Kit.Scenery;

/// <summary>The places the app is set in: the park of the menus, and each game's own.</summary>
public enum Place
{
    Park,

    /// <summary>The mime game's puppet stage.</summary>
    PuppetStage,

    /// <summary>The baton race's little railway.</summary>
    Railway,

    /// <summary>Hide-and-seek's wood.</summary>
    Wood,

    /// <summary>The care game's hatchery.</summary>
    Hatchery,

    /// <summary>The garden game's vegetable patch.</summary>
    VegetablePatch,

    /// <summary>The dice game's picnic board.</summary>
    PicnicBoard,
}

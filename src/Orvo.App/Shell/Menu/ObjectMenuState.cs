namespace Orvo.App.Shell.Menu;

/// <summary>A menu state that shows an overlay object of a scene that is loaded already, by its name.</summary>
public sealed class ObjectMenuState(string menuStateObject) : BaseMenuState
{
    /// <summary>The name of the overlay object.</summary>
    public string MenuStateObject { get; } = menuStateObject;

    public override string SceneName => MenuStateObject;

    public override bool FullScreen => false;
}

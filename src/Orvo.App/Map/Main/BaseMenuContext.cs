using Orvo.App.Shell.Screens;

namespace OrvoFramework.Map;

/// <summary>The base of the map screens' contexts: a scene context with the shared widgets.</summary>
public abstract class BaseMenuContext : ScreenContext
{
    protected override void BindBaseComponents() => base.BindBaseComponents();
}

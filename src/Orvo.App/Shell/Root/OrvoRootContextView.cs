using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Shell.Root;

/// <summary>
/// The context view on the root object: the first one of a run makes the root context and keeps its object
/// through every later load; one that arrives with a reloaded "Start" scene removes itself before binding anything.
/// </summary>
public sealed class OrvoRootContextView : ContextView
{
    protected override Orvo.Injection.Context? CreateContext()
    {
        var slot = Runtime.Service<OrvoRootSlot>();
        if (slot.View.Exists())
        {
            Object.SetActive(false);
            Runtime.Lifecycle.Destroy(Object);
            return null;
        }
        slot.View = this;
        Runtime.Scenes.KeepAcrossLoads(Object);
        return new OrvoRootContext();
    }
}

using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Root;

/// <summary>When the system runs short of memory, lets go of everything that nothing holds any more.</summary>
public sealed class LowMemoryTrigger : Component
{
    bool listening;

    protected override void OnFirstFrame()
    {
        Runtime.App.LowMemory += Release;
        listening = true;
    }

    protected override void OnDestroyed()
    {
        if (listening)
            Runtime.App.LowMemory -= Release;
    }

    void Release()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        Runtime.Log.Info(nameof(LowMemoryTrigger), nameof(Release), "Memory is short: released what nothing holds.");
    }
}

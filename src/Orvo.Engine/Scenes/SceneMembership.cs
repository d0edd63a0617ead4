namespace Orvo.Engine.Scenes;

/// <summary>Keeps a subtree's scene in step with where it hangs, and runs its hooks when it joins or leaves a live scene.</summary>
static class SceneMembership
{
    public static void Moved(SceneObject root, Scene? oldScene, Scene? newScene, bool wasActive)
    {
        if (oldScene != newScene)
            foreach (var item in root.SelfAndDescendants())
                item.Scene = newScene;
        var nowActive = root.ActiveInHierarchy;
        if (newScene is { IsLive: true } live)
        {
            if (oldScene is not { IsLive: true })
                live.Runtime.Lifecycle.Joined(root);
            else if (wasActive != nowActive)
                live.Runtime.Lifecycle.ActivationChanged(root, nowActive);
        }
        else if (oldScene is { IsLive: true } left && wasActive)
        {
            left.Runtime.Lifecycle.ActivationChanged(root, false);
        }
    }
}

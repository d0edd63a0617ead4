/*
 * Moves components through their states and calls the matching hooks, logging what a hook throws.
 * Joining, showing or adding leads through Bring, which creates a component once, to Activate,
 * which puts it on the hook lists; hiding, disabling and destroying lead to Deactivate.
 * Runtime.Step drives the rest: physics steps, first-frame hooks, frame hooks, late hooks and
 * lastly DestroyDoomed. The Created, Started, Live and IsDestroyed flags on each component decide
 * which hooks may still run.
 */
namespace Orvo.Engine.Scenes;

/// <summary>Runs the components' hooks of one run: creation, activation, the frame hooks and destruction.</summary>
public sealed class Lifecycle
{
    readonly Log log;
    readonly HookList frame = new(), physics = new(), late = new();
    readonly List<Component> firstFrame = [];
    /// <summary>
    /// The batch RunFirstFrame is working through; a component activated by one of those hooks goes
    /// to firstFrame and waits for the next call.
    /// </summary>
    readonly List<Component> starting = [];
    /// <summary>
    /// Holds both objects and single components, in the order their destruction was asked for.
    /// </summary>
    readonly List<object> doomed = [];
    readonly Action<Component> onFrame = c => c.OnFrame();
    readonly Action<Component> onPhysics = c => c.OnPhysicsStep();
    readonly Action<Component> onLate = c => c.OnLateFrame();
    readonly Routines.RoutineScheduler routines;

    // Lists lent out while a subtree's hooks run, so that showing or hiding an object (a blink swapping a face's
    // eyes) makes nothing new; a hook that shows or hides another subtree meanwhile takes a list of its own.
    readonly Stack<List<SceneObject>> objectLists = new();
    readonly Stack<List<Component>> componentLists = new();

    internal Lifecycle(Log log, Routines.RoutineScheduler routines)
    {
        this.log = log;
        this.routines = routines;
    }

    internal void RunFirstFrame()
    {
        if (firstFrame.Count == 0)
            return;
        starting.AddRange(firstFrame);
        firstFrame.Clear();
        foreach (var component in starting)
        {
            // A component switched off and on before its first frame is queued twice, and Started
            // drops the second entry. One that is off now is dropped as well, and Activate queues
            // it again later.
            if (component.Started || !component.Live)
                continue;
            // Set before the hook, so a hook that throws is not tried again and the component
            // still gets its frame hooks, which HookList withholds until Started is true.
            component.Started = true;
            Guard(component, static c => c.OnFirstFrame());
        }
        starting.Clear();
    }

    internal void RunFrame() => frame.Run(onFrame, log);

    internal void RunPhysicsStep() => physics.Run(onPhysics, log);

    internal void RunLateFrame() => late.Run(onLate, log);

    /// <summary>A subtree has joined a live scene: its active objects are created and activated, top down.</summary>
    internal void Joined(SceneObject root)
    {
        var objects = root.SelfAndDescendants().Where(o => o.ActiveInHierarchy).ToList();
        // A full pass of its own, so each scene start in the subtree runs before the first
        // OnCreated. The Created test keeps it from running again when a subtree moves between
        // scenes.
        foreach (var item in objects)
            foreach (var component in item.Components.ToArray())
                if (component is ISceneStart starter && !component.Created)
                    Guard(component, _ => starter.OnSceneStart());
        foreach (var item in objects)
            Bring(item);
    }

    internal void ActivationChanged(SceneObject root, bool active)
    {
        var objects = objectLists.Count > 0 ? objectLists.Pop() : [];
        // When showing, objects that are still inactive themselves are left out; when hiding, the
        // whole subtree is taken, and components that were not live get no hook.
        Gather(root, objects, activeOnly: active);
        try
        {
            foreach (var item in objects)
            {
                if (active)
                {
                    Bring(item);
                    continue;
                }
                var components = Components(item);
                foreach (var component in components)
                    Deactivate(component, objectGone: true);
                Return(components);
            }
        }
        finally
        {
            objects.Clear();
            objectLists.Push(objects);
        }
    }

    /// <summary>The object and those below it, top down as the hierarchy lists them, only those active in it when asked.</summary>
    static void Gather(SceneObject item, List<SceneObject> into, bool activeOnly)
    {
        if (!activeOnly || item.ActiveInHierarchy)
            into.Add(item);
        var children = item.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Gather(children[i].Object, into, activeOnly);
    }

    /// <summary>The object's components as they are now, in a lent list, for hooks that may add or remove some.</summary>
    List<Component> Components(SceneObject item)
    {
        var list = componentLists.Count > 0 ? componentLists.Pop() : [];
        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
            list.Add(components[i]);
        return list;
    }

    void Return(List<Component> list)
    {
        list.Clear();
        componentLists.Push(list);
    }

    internal void ComponentAdded(Component component)
    {
        if (component.Object.ActiveInHierarchy)
            Bring(component);
    }

    /// <summary>
    /// Disabling passes objectGone as false, so the component's routines are not stopped here,
    /// unlike when its object is hidden or destroyed.
    /// </summary>
    internal void EnabledChanged(Component component)
    {
        if (component.Enabled && component.Object.ActiveInHierarchy)
            Activate(component);
        else
            Deactivate(component, objectGone: false);
    }

    /// <summary>Destroys an object with everything below it at the end of this frame.</summary>
    public void Destroy(SceneObject target)
    {
        if (!target.IsDestroyed && !doomed.Contains(target))
            doomed.Add(target);
    }

    internal void Destroy(Component target)
    {
        if (!target.IsDestroyed && !doomed.Contains(target))
            doomed.Add(target);
    }

    internal void DestroyDoomed()
    {
        // By index, because a hook may doom something more during the loop; it is appended and
        // destroyed in this same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is SceneObject target)
                DestroyNow(target);
            else if (doomed[i] is Component component)
                DestroyNow(component);
        }
        doomed.Clear();
    }

    /// <summary>Destroys an object and its subtree at once: hooks run, then it leaves its parent and scene.</summary>
    public void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed)
            return;
        var all = target.SelfAndDescendants().ToList();
        // The whole subtree is deactivated before the first OnDestroyed, so no component below the
        // target is still live when those hooks run.
        foreach (var item in all)
            foreach (var component in item.Components.ToArray())
                Deactivate(component, objectGone: true);
        foreach (var item in all)
        {
            foreach (var component in item.Components.ToArray())
            {
                // A component whose object was never active in a live scene had no OnCreated, so
                // it gets no OnDestroyed either.
                if (component.Created)
                    Guard(component, static c => c.OnDestroyed());
                component.IsDestroyed = true;
            }
            item.IsDestroyed = true;
        }
        target.Scene?.RemoveRoot(target);
        target.Transform.Detach();
        // Cleared last, since the target's scene is needed above to take it off the list of roots.
        foreach (var item in all)
            item.Scene = null;
    }

    void DestroyNow(Component component)
    {
        if (component.IsDestroyed)
            return;
        // The object itself stays, but objectGone is true so that the removed component's routines
        // stop.
        Deactivate(component, objectGone: true);
        if (component.Created)
            Guard(component, static c => c.OnDestroyed());
        component.IsDestroyed = true;
        component.Object.RemoveComponent(component);
    }

    void Bring(SceneObject item)
    {
        item.Created = true;
        var components = Components(item);
        try
        {
            foreach (var component in components)
                Bring(component);
        }
        finally
        {
            Return(components);
        }
    }

    void Bring(Component component)
    {
        if (component.IsDestroyed)
            return;
        if (!component.Created)
        {
            // Set before the hook, so that a hook which leads back here, by hiding and showing its
            // own object for example, does not run OnCreated twice.
            component.Created = true;
            Guard(component, static c => c.OnCreated());
        }
        // Checked after OnCreated, which may have disabled the component or hidden its object; it
        // then stays created but not live until it is enabled or shown.
        if (component.Enabled && component.Object.ActiveInHierarchy)
            Activate(component);
    }

    void Activate(Component component)
    {
        if (component.Live || component.IsDestroyed)
            return;
        // Live is set and the lists are joined before OnActivated, so a component that disables
        // itself in that hook is properly taken off again by Deactivate.
        component.Live = true;
        var hooks = HookTable.For(component.GetType());
        if (!component.Started)
        {
            if ((hooks & Hooks.FirstFrame) != 0)
                firstFrame.Add(component);
            else
                component.Started = true;
        }
        if ((hooks & Hooks.Frame) != 0)
            frame.Add(component);
        if ((hooks & Hooks.PhysicsStep) != 0)
            physics.Add(component);
        if ((hooks & Hooks.LateFrame) != 0)
            late.Add(component);
        Guard(component, static c => c.OnActivated());
    }

    void Deactivate(Component component, bool objectGone)
    {
        // Comes before the Live test, so the routines of a component that was already disabled are
        // stopped too.
        if (objectGone)
            routines.StopAll(component);
        if (!component.Live)
            return;
        // HookList checks Live before each call, so clearing it stops further hooks at once, even
        // while a list is running.
        component.Live = false;
        // Removal is asked of all three lists whatever the type overrides; a list that does not
        // hold the component merely does a sweep after its next run.
        frame.Remove(component);
        physics.Remove(component);
        late.Remove(component);
        Guard(component, static c => c.OnDeactivated());
    }

    /// <summary>
    /// Catches for each hook separately, so one failing component does not keep the others from
    /// their hooks or leave a state change half done.
    /// </summary>
    void Guard(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception error)
        {
            log.Exception(error, component.ToString());
        }
    }
}

using Orvo.Engine.Scenes;

namespace Orvo.Engine.Animation;

/// <summary>The frame work of an animator: entering, advancing, posing, and telling behaviours and listeners.</summary>
public sealed partial class Animator
{
    /// <summary>Whether the system should play this animator now: live, and past its first-frame hook.</summary>
    internal bool ReadyToPlay => Started && IsActiveAndEnabled;

    /// <summary>Plays one frame of every layer, then poses the objects, layer over layer.</summary>
    internal void Tick()
    {
        if (!bound)
            BindClips();
        var delta = (UsesRealTime ? Runtime.Time.UnscaledDelta : Runtime.Time.Delta) * Speed;
        foreach (var layer in layers)
        {
            if (!layer.Entered)
                layer.Begin();
            else
                layer.Advance(delta, parameters);
            // A hook may have deactivated the object, which resets the animator: it plays again when it is back.
            if (!ReadyToPlay)
                return;
        }
        foreach (var layer in layers)
            layer.Pose();
    }

    internal void Guarded(StateBehaviour behaviour, Hook hook, AnimatorStateInfo state, int layer)
    {
        try
        {
            switch (hook)
            {
                case Hook.Enter:
                    behaviour.OnStateEnter(this, state, layer);
                    break;
                case Hook.Update:
                    behaviour.OnStateUpdate(this, state, layer);
                    break;
                default:
                    behaviour.OnStateExit(this, state, layer);
                    break;
            }
        }
        catch (Exception error)
        {
            Runtime.Log.Exception(error, $"{this} {state.Name} {behaviour.GetType().Name}");
        }
    }

    /// <summary>Tells the event's action, the receivers on this object, the event's listeners, then everyone.</summary>
    internal void Deliver(AnimationEvent raised)
    {
        try
        {
            raised.Action?.Invoke(this);
            var components = Object.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IAnimationEventReceiver receiver && !components[i].IsDestroyed)
                    receiver.OnAnimationEvent(this, raised);
            if (listeners.TryGetValue(raised.Name, out var listener))
                listener?.Invoke(this, raised);
            EventRaised?.Invoke(this, raised);
        }
        catch (Exception error)
        {
            Runtime.Log.Exception(error, $"{this} event '{raised.Name}'");
        }
    }

    void BindClips()
    {
        var made = new Dictionary<AnimationClip, object?[]>();
        foreach (var layer in layers)
            layer.Bind(state => state.Clip is { } clip
                ? made.TryGetValue(clip, out var found) ? found : made[clip] = ClipSampler.Bind(clip, Object, Runtime.Log)
                : null);
        bound = true;
    }

    void Warn(string step, string message)
    {
        if (Object?.Scene is not null)
            Runtime.Log.Warning("Animator", step, $"{Object}: {message}");
    }
}

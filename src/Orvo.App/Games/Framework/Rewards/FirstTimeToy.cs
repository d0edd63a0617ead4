using Orvo.App.Kit.Controls;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Framework.Rewards;

/// <summary>
/// The new toy a game gives the first time it is played to the end: its pack's first-completion counter goes
/// from 0 to 1 and the kit's gift box opens on this object. Later completions show nothing. The counter is
/// saved with the next save of the device record.
/// </summary>
public sealed class FirstTimeToy(Func<FirstTimeCompleteWtDLC, int> read, Action<FirstTimeCompleteWtDLC, int> write) : Component
{
    public const string PlayTrigger = "Play";

    /// <summary>Shows the toy when this is the first completion; says whether it did.</summary>
    public bool Offer(OrvoDevice device)
    {
        if (read(device.firstTimeCompleteWtDLC) > 0)
            return false;
        write(device.firstTimeCompleteWtDLC, 1);
        Object.SetActive(true);
        Object.Get<Animator>()?.Play("Opening");
        Object.Get<Animator>()?.SetTrigger(PlayTrigger);
        return true;
    }

    /// <summary>The toy's place in a scene: the kit's reward, hidden until offered.</summary>
    public static SceneObject Make(Orvo.Engine.Drawing.Picture toy, string caption, Func<FirstTimeCompleteWtDLC, int> read, Action<FirstTimeCompleteWtDLC, int> write)
    {
        var reward = NewToyReward.Make(toy, caption, "ToyUnlocked");
        reward.Add(new FirstTimeToy(read, write));
        reward.SetActive(false);
        return reward;
    }
}

/*
 * Checks when a bubble shows, hides and plays its sound, both under a toggle and when asked
 * directly. Bubble hangs the component on a new object with an animator, and Pops counts the pop
 * sounds in the sound service's history. That history grows over the whole run, so a test compares
 * counts rather than expecting a fresh one.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Shell.Widgets.Hints;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Widgets;

public sealed class NewBubbleTests
{
    static NewBubble Bubble(EngineFixture run, SceneObject parent, NewBubble bubble)
    {
        var holder = new SceneObject("Bubble", ui: true);
        holder.Add(new Animator(new AnimatorGraph("Hidden").Bool(NewBubble.EnabledBool).State("Hidden")));
        holder.Add(bubble);
        parent.AddChild(holder);
        return bubble;
    }

    static int Pops(EngineFixture run) => run.Runtime.Service<UiSounds>().History.Count(n => n == UiSounds.BubbleIn);

    [Fact]
    public void A_bubble_under_a_toggle_hides_while_it_is_on_and_shows_again_when_it_is_turned_off()
    {
        using var run = new EngineFixture();
        var tile = new SceneObject("Tile", ui: true);
        var toggle = tile.Add(new Toggle());
        var bubble = Bubble(run, tile, new NewBubble { IsEnabled = true, ShouldChangeWithParentToggle = true });
        run.Scene.Add(tile);
        run.Step();
        Assert.True(bubble.BubbleActivated);

        // No frame runs between these lines: the bubble answers the toggle's change at once.
        toggle.IsOn = true;
        Assert.False(bubble.BubbleActivated);
        toggle.IsOn = false;
        Assert.True(bubble.BubbleActivated);

        // Shown again with its object, it follows the toggle once, not twice.
        bubble.Object.SetActive(false);
        toggle.IsOn = true;
        bubble.Object.SetActive(true);
        run.Step();
        // Counted after the bubble is back and a frame has run, so a sound from reappearing is
        // left out. A second subscription gained on reactivation would make the next change add
        // two.
        var before = Pops(run);
        toggle.IsOn = false;
        Assert.Equal(before + 1, Pops(run));
    }

    [Fact]
    public void Showing_a_shown_bubble_pops_its_sound_showing_a_hidden_one_does_not_and_a_first_delay_ignores_requests()
    {
        using var run = new EngineFixture();
        var root = run.Scene.Add(new SceneObject("Screen", ui: true));
        var bubble = Bubble(run, root, new NewBubble());
        run.Step();
        // The first request finds the bubble hidden and is silent; the second finds it shown and
        // pops.
        bubble.SetActive(true);
        Assert.Equal(0, Pops(run));
        bubble.SetActive(true);
        Assert.Equal(1, Pops(run));

        var later = Bubble(run, root, new NewBubble { IsEnabled = true, EnableDelayMin = 1f, EnableDelayMax = 2f });
        run.Step();
        later.SetActive(false);
        later.SetActive(true);
        Assert.False(later.BubbleActivated);
        // 2.1 seconds is past the longest delay of 2, whichever delay was picked. The bubble then
        // appears by itself, and the count of 1 shows it did so silently.
        run.StepSeconds(2.1f);
        Assert.True(later.BubbleActivated);
        Assert.Equal(1, Pops(run));
    }
}

using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.Tests.Host;

/// <summary>
/// Plays a child's fingers on the UI, as the event system sees them: a control is found by name, touched at
/// its centre on screen, and the gesture fails the test, saying why, when something else would take the touch
/// there (the control is covered) or the control can't be used (disabled). Time passes in frames only.
/// </summary>
public sealed class UiDriver(EngineFixture run)
{
    /// <summary>Frames a drag takes by default.</summary>
    public const int DragFrames = 10;

    int nextFinger = 100;

    EventSystem Events => run.Runtime.Service<EventSystem>();

    InputState Input => run.Runtime.Input;

    /// <summary>The active object of that name in any loaded scene, or by a path from one ("Popup/Buttons/Close").</summary>
    public SceneObject Find(string name)
    {
        var parts = name.Split('/', 2);
        var found = run.Runtime.Scenes.FindActive(parts[0]);
        if (found is not null && parts.Length == 2)
            found = found.Find(parts[1]) is { ActiveInHierarchy: true } below ? below : null;
        return found ?? throw new Xunit.Sdk.XunitException($"There is no active object named '{name}'.");
    }

    /// <summary>What a control says: the texts on it and below it that are shown, in order, one to a line.</summary>
    public string TextOf(string name) =>
        string.Join("\n", Find(name).GetAllInChildren<Text>().Where(t => t.IsActiveAndEnabled && t.Value.Length > 0).Select(t => t.Value));

    /// <summary>The centre of a UI object's rectangle in screen pixels.</summary>
    public static Vector2 CentreOf(SceneObject target)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        target.Rect.WorldCorners(corners);
        return (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;
    }

    /// <summary>A UI object's rectangle in screen pixels, from the bottom left.</summary>
    public static Bounds2 BoundsOf(SceneObject target)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        target.Rect.WorldCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return new Bounds2(min, max - min);
    }

    /// <summary>Fails unless the object lies wholly on the screen, <paramref name="margin"/> canvas units clear of every edge.</summary>
    public void AssertOnScreen(SceneObject target, float margin = 0f)
    {
        var scale = target.GetInParents<Canvas>()?.Scale ?? 1f;
        var room = new Bounds2(Vector2.Zero, run.Runtime.Screen.Size).Inflate(-margin * scale);
        var box = BoundsOf(target);
        const float Rounding = 0.5f;
        Assert.True(box.Min.X >= room.Min.X - Rounding && box.Min.Y >= room.Min.Y - Rounding && box.Max.X <= room.Max.X + Rounding && box.Max.Y <= room.Max.Y + Rounding,
            $"'{target.Name}' at {box} leaves the room {room} that a margin of {margin} keeps on a screen of {run.Runtime.Screen.Size}.");
    }

    /// <summary>Fails when a text shows smaller than its style's size: its words were shrunk to fit their box.</summary>
    public static void AssertWordsWhole(SceneObject target)
    {
        var words = target.Require<Text>();
        Assert.True(words.Layout!.FontSize >= words.Style.Size - 0.01f,
            $"'{words.Value}' in '{target.Name}' of '{target.Parent?.Name}' shrinks from {words.Style.Size} to {words.Layout.FontSize} in a box {target.Rect.Size.X} wide.");
    }

    /// <summary>The control's centre, once it is sure a touch there reaches the control and that it may be used.</summary>
    public Vector2 Reach(string name)
    {
        var target = Find(name);
        run.Runtime.Service<UiLayer>().Fit();
        var point = CentreOf(target);
        var screen = run.Runtime.Screen.Size;
        if (point.X < 0 || point.Y < 0 || point.X > screen.X || point.Y > screen.Y)
            Assert.Fail($"'{name}' is off the screen: its centre is at {point} on a screen of {screen}.");
        var hit = Events.Raycast(point);
        if (hit is null)
            Assert.Fail($"'{name}' can't be touched: nothing takes touches at its centre {point}.");
        if (hit.Object != target && !hit.Object.Transform.IsBelow(target.Transform))
            Assert.Fail($"'{name}' is covered: a touch at its centre {point} lands on '{hit.Object}'.");
        if (target.Get<Control>() is { } control && !control.IsInteractable())
            Assert.Fail($"'{name}' is disabled: it is not interactable.");
        return point;
    }

    /// <summary>A finger goes down on the control and lifts a frame later.</summary>
    public void Tap(string name)
    {
        var point = Reach(name);
        var finger = nextFinger++;
        Input.TouchDown(finger, point);
        run.Step();
        Input.TouchUp(finger, point);
        run.Step();
    }

    /// <summary>A finger goes down on the control and stays down until <see cref="Lift"/>: for holding several at once.</summary>
    public int Hold(string name)
    {
        var finger = nextFinger++;
        Input.TouchDown(finger, Reach(name));
        run.Step();
        return finger;
    }

    /// <summary>Lifts a finger that <see cref="Hold"/> put down, where it is.</summary>
    public void Lift(int finger)
    {
        var touch = Input.Touches.FirstOrDefault(t => t.Id == finger);
        Assert.True(touch.IsDown, $"Finger {finger} is not down.");
        Input.TouchUp(finger, touch.Position);
        run.Step();
    }

    /// <summary>A finger goes down on the control, moves by <paramref name="by"/> pixels over some frames, and lifts.</summary>
    public void Drag(string name, Vector2 by, int frames = DragFrames, bool lift = true)
    {
        var start = Reach(name);
        var finger = nextFinger++;
        Input.TouchDown(finger, start);
        run.Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.TouchMove(finger, start + (by * i / frames));
            run.Step();
        }
        if (!lift)
            return;
        Input.TouchUp(finger, start + by);
        run.Step();
    }

    /// <summary>Taps a text field to focus it, then types into it.</summary>
    public void Type(string name, string text)
    {
        Tap(name);
        Input.Type(text);
        run.Step();
    }

    /// <summary>A key goes down for a frame, then up.</summary>
    public void Press(Key key)
    {
        Input.KeyDown(key);
        run.Step();
        Input.KeyUp(key);
        run.Step();
    }

    /// <summary>Steps frames until the condition holds, failing after <paramref name="frames"/> of them.</summary>
    public void WaitUntil(Func<bool> condition, int frames, string what)
    {
        for (var i = 0; i < frames; i++)
        {
            if (condition())
                return;
            run.Step();
        }
        Assert.True(condition(), $"Waited {frames} frames for {what}.");
    }
}

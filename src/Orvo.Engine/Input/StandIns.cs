using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;

namespace Orvo.Engine.Input;

/// <summary>
/// Turns a desktop's mouse, wheel and keys into what a phone would feel: fingers, a pinch and a twist,
/// tilt, shakes, blowing and clapping. The host passes its raw events here, in picture pixels from the
/// bottom-left; the results reach the app through <see cref="InputState"/> and the platform's devices, so the
/// same detectors run on both. While a text field has the keyboard, the key stand-ins rest and keys only type.
/// One is kept for each run: <c>runtime.Service&lt;StandIns&gt;()</c>.
/// </summary>
public sealed class StandIns
{
    readonly Runtime run;
    readonly HashSet<Key> down = [];
    readonly Dictionary<long, int> realFingers = [];
    bool leftHalf, rightHalf;
    int nextReal = FingerIds.FirstReal;

    public StandIns(Runtime run)
    {
        this.run = run;
        Held = new HeldFingers(run.Input);
        Mouse = new MouseFingers(run.Input, () => run.Screen.Size);
        Microphone = new StandInMicrophone(run.Random);
        run.AddSystem(FramePhase.Input, Advance);
        run.AddDrawSource(new FingerMarks(this));
        run.AddDrawSource(new ControlsOverlay(run, this));
    }

    InputState Input => run.Input;

    bool Resting => Input.KeyboardTaken;

    public HeldFingers Held { get; }

    public MouseFingers Mouse { get; }

    public StandInMotion Motion { get; } = new();

    public StandInMicrophone Microphone { get; private set; }

    /// <summary>
    /// Whether the computer has a touch screen: known at start, or learnt from the first real finger. Screens
    /// show the keys of their stand-ins as hints only when it hasn't.
    /// </summary>
    public bool HasTouchScreen { get; set; }

    /// <summary>Whether F1 has the table of controls showing.</summary>
    public bool ShowingControls { get; private set; }

    /// <summary>W A S D: x to the right, y forwards; zero while the keyboard is taken.</summary>
    public Vector2 Walk => Resting ? Vector2.Zero : Axes(Key.A, Key.D, Key.S, Key.W);

    /// <summary>The arrows: x to the right, y up; zero while the keyboard is taken.</summary>
    public Vector2 Look => Resting ? Vector2.Zero : Axes(Key.Left, Key.Right, Key.Down, Key.Up);

    /// <summary>Lays the stand-in sounds over a real microphone.</summary>
    public void UseMicrophone(IMicrophone real) => Microphone = new StandInMicrophone(run.Random, real);

    public void PointerDown(MouseButton button, Vector2 position)
    {
        if (button == MouseButton.Right)
            Held.Click(position);
        else if (button == MouseButton.Left)
            Mouse.Press(position);
    }

    public void PointerMove(Vector2 position) => Mouse.Move(position);

    public void PointerUp(MouseButton button, Vector2 position)
    {
        if (button == MouseButton.Left)
            Mouse.Release(position);
    }

    /// <summary>Wheel notches: they scroll, or while dragging they pinch (and with Shift, twist) a second finger about the first.</summary>
    public void Wheel(float notches)
    {
        if (!Mouse.Wheel(notches, twist: down.Contains(Key.Shift)))
            Input.Scroll(new Vector2(0, notches));
    }

    public void KeyDown(Key key)
    {
        if (!down.Add(key))
            return;
        Input.KeyDown(key);
        if (key == Key.F1)
            ShowingControls = !ShowingControls;
        if (Resting)
            return;
        switch (key)
        {
            case Key.Z:
                leftHalf = true;
                Input.TouchDown(FingerIds.LeftHalf, HalfCentre(0.25f));
                break;
            case Key.M:
                rightHalf = true;
                Input.TouchDown(FingerIds.RightHalf, HalfCentre(0.75f));
                break;
            case Key.Space:
                Motion.Shake();
                break;
            case Key.C:
                Microphone.Clap();
                break;
            case Key.Tab:
                SwitchCamera();
                break;
        }
    }

    public void KeyUp(Key key)
    {
        if (!down.Remove(key))
            return;
        Input.KeyUp(key);
        if (key == Key.Z && leftHalf)
        {
            leftHalf = false;
            Input.TouchUp(FingerIds.LeftHalf, HalfCentre(0.25f));
        }
        else if (key == Key.M && rightHalf)
        {
            rightHalf = false;
            Input.TouchUp(FingerIds.RightHalf, HalfCentre(0.75f));
        }
    }

    /// <summary>A real finger on a touch screen, by the device's own number for it.</summary>
    public void FingerDown(long finger, Vector2 position)
    {
        HasTouchScreen = true;
        if (realFingers.ContainsKey(finger))
            return;
        realFingers[finger] = nextReal;
        Input.TouchDown(nextReal++, position);
    }

    public void FingerMove(long finger, Vector2 position)
    {
        if (realFingers.TryGetValue(finger, out var id))
            Input.TouchMove(id, position);
    }

    public void FingerUp(long finger, Vector2 position)
    {
        if (realFingers.Remove(finger, out var id))
            Input.TouchUp(id, position);
    }

    /// <summary>Lets go of every key and finger but the held ones: the window lost the keyboard and mouse.</summary>
    public void ReleaseAll()
    {
        foreach (var key in down.ToList())
            KeyUp(key);
        Mouse.LetGo();
    }

    void Advance()
    {
        Held.ForgetCancelled();
        var lean = Resting ? 0 : (down.Contains(Key.Right) ? 1 : 0) - (down.Contains(Key.Left) ? 1 : 0);
        Motion.Advance(run.Time.UnscaledDelta, lean, run.Screen.Orientation);
        Microphone.Advance(run.Time.UnscaledDelta, blowing: !Resting && down.Contains(Key.B));
    }

    void SwitchCamera()
    {
        if (run.Platform.Find<ICamera>() is not { Current: >= 0 } camera || camera.Cameras.Count < 2)
            return;
        var playground = camera.Cameras.Count - 1;
        camera.Open(camera.Current == playground ? 0 : playground);
    }

    Vector2 HalfCentre(float across) => new(run.Screen.Size.X * across, run.Screen.Size.Y / 2);

    Vector2 Axes(Key left, Key right, Key back, Key forward) =>
        new((down.Contains(right) ? 1 : 0) - (down.Contains(left) ? 1 : 0), (down.Contains(forward) ? 1 : 0) - (down.Contains(back) ? 1 : 0));
}

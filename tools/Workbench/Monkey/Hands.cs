using System.Globalization;
using Orvo.App.Shell.Screens.DLCSceneSelect.Scene;
using Orvo.App.Shell.Widgets.Carousel;
using Orvo.Engine;
using Orvo.Engine.Input;

namespace Workbench.Monkey;

/// <summary>
/// A four-year-old's hands on the desktop's controls, through the same stand-ins a person's mouse and keys
/// go through: taps anywhere and taps on what is there to tap, double taps, drags with a pinch or a twist,
/// fingers left on the screen, the desktop keys, typing when a field has the keyboard, and doing nothing.
/// Every gesture steps the app through <paramref name="step"/>, so the caller sees each frame.
/// </summary>
sealed class Hands(Runtime run, Random random, Action<int> step)
{
    /// <summary>How many of the last gestures are kept, to say what led to a failure.</summary>
    const int Remembered = 24;

    /// <summary>The keys of the desktop's stand-ins, and the ones a child leans on anyway.</summary>
    static readonly Key[] Keys =
    [
        Key.Escape, Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.B, Key.C, Key.Z, Key.M,
        Key.W, Key.A, Key.S, Key.D, Key.Tab, Key.Enter, Key.F1, Key.Backspace,
    ];

    readonly Queue<string> recent = new();

    StandIns StandIns => run.Service<StandIns>();

    /// <summary>The last gestures, oldest first, each with the app time it started at.</summary>
    public IEnumerable<string> Recent => recent;

    /// <summary>The name of a control this child likes best, tapped more often whenever it is there.</summary>
    public string? Favourite { get; set; }

    /// <summary>One gesture, chosen by the weights a child's play has.</summary>
    public void Play()
    {
        var roll = random.NextDouble();
        var touchables = Touchables.On(run);
        if (Favourite is { } favourite && Carousel() is { } ring && random.NextDouble() < 0.3)
            TurnToFavourite(ring, favourite);
        else if (roll < 0.30 && touchables.Count > 0)
            TapOne(touchables);
        else if (roll < 0.45)
            Tap(Anywhere(), "tap");
        else if (roll < 0.52)
            DoubleTap(touchables.Count > 0 && random.NextDouble() < 0.7 ? Pick(touchables).Point : Anywhere());
        else if (roll < 0.64)
            Drag(touchables.Where(t => t.Draggable).ToList());
        else if (roll < 0.68)
            RightClick();
        else if (roll < 0.70)
            Wheel();
        else if (roll < 0.85)
            PressKey(Keys[random.Next(Keys.Length)]);
        else if (roll < 0.88 && run.Input.KeyboardTaken)
            Type();
        else
            Wait(random.Next(6, 90), "wait");
    }

    /// <summary>A grown-up looking for the way back: the back key, or a home, back, close or skip button.</summary>
    public void LookForTheWayBack()
    {
        var back = Touchables.On(run).Where(Touchables.IsWayBack).ToList();
        if (back.Count > 0 && random.NextDouble() < 0.5 && Pick(back) is var way)
            Tap(way.Point, $"tap {way.Name}");
        else
            PressKey(Key.Escape, frames: 2);
        Wait(60, "wait");
    }

    /// <summary>Lets go of everything, as when the window loses the mouse and keyboard.</summary>
    public void LetGo()
    {
        Remember("let go");
        StandIns.ReleaseAll();
        StandIns.Held.LiftAll();
    }

    public void Wait(int frames, string what)
    {
        if (what != "wait" || frames > 30)
            Remember($"{what} {frames} frames");
        step(frames);
    }

    /// <summary>Hears every gesture as it is made, for following one seed by eye.</summary>
    public Action<string>? Trace { get; set; }

    public void Remember(string what)
    {
        if (recent.Count == Remembered)
            recent.Dequeue();
        var line = string.Create(CultureInfo.InvariantCulture, $"{run.Time.RealSeconds,8:0.0}s {what}");
        recent.Enqueue(line);
        Trace?.Invoke(line);
    }

    Carousel? Carousel() => run.Scenes.FindActive(DLCSceneSelectScene.CarouselName)?.Get<Carousel>();

    /// <summary>On the games' carousel, the favourite is turned to the front and played, as a child with a favourite does.</summary>
    void TurnToFavourite(Carousel ring, string favourite)
    {
        var front = ring.Front?.Object;
        if (front is null || (front.Name != favourite && front.Children.All(c => c.Name != favourite)))
            PressKey(Key.Right, frames: 2);
        else if (random.NextDouble() < 0.5)
            PressKey(Key.Enter, frames: 2);
        else if (Touchables.On(run).FirstOrDefault(t => t.Name == PlayFront) is { } play)
            Tap(play.Point, $"tap {play.Name}");
        Wait(30, "wait");
    }

    /// <summary>The carousel's big play button, which plays the tile in front.</summary>
    const string PlayFront = "PlayFront";

    void TapOne(List<Touchable> touchables)
    {
        var target = Pick(touchables);
        Tap(target.Point + Jitter(6f), $"tap {target.Name}");
    }

    void Tap(Vector2 at, string what)
    {
        Remember($"{what} at {Show(at)}");
        StandIns.PointerMove(at);
        StandIns.PointerDown(MouseButton.Left, at);
        step(random.Next(1, 8));
        StandIns.PointerUp(MouseButton.Left, at);
        step(1);
    }

    void DoubleTap(Vector2 at)
    {
        Remember($"double tap at {Show(at)}");
        for (var i = 0; i < 2; i++)
        {
            StandIns.PointerDown(MouseButton.Left, at);
            step(random.Next(1, 4));
            StandIns.PointerUp(MouseButton.Left, at);
            step(random.Next(1, 6));
        }
    }

    /// <summary>Drags from a draggable control or anywhere, sometimes pinching or twisting with the wheel on the way.</summary>
    void Drag(List<Touchable> draggables)
    {
        var from = draggables.Count > 0 && random.NextDouble() < 0.7 ? Pick(draggables).Point : Anywhere();
        var to = Anywhere();
        var frames = random.Next(4, 40);
        var pinch = random.NextDouble() < 0.2;
        var twist = pinch && random.NextDouble() < 0.5;
        Remember($"drag {Show(from)} to {Show(to)} over {frames} frames{(pinch ? twist ? " twisting" : " pinching" : "")}");
        StandIns.PointerMove(from);
        StandIns.PointerDown(MouseButton.Left, from);
        step(1);
        if (twist)
            StandIns.KeyDown(Key.Shift);
        for (var i = 1; i <= frames; i++)
        {
            StandIns.PointerMove(Vector2.Lerp(from, to, (float)i / frames));
            if (pinch && i % 5 == 0)
                StandIns.Wheel(random.NextDouble() < 0.5 ? 1 : -1);
            step(1);
        }
        if (twist)
            StandIns.KeyUp(Key.Shift);
        StandIns.PointerUp(MouseButton.Left, to);
        step(1);
    }

    /// <summary>Leaves a finger on the screen, or lifts one that was left.</summary>
    void RightClick()
    {
        var held = StandIns.Held.Positions;
        var at = held.Count > 0 && random.NextDouble() < 0.5 ? held[random.Next(held.Count)] : Anywhere();
        Remember($"right click at {Show(at)}");
        StandIns.PointerDown(MouseButton.Right, at);
        step(1);
        StandIns.PointerUp(MouseButton.Right, at);
        step(1);
    }

    void Wheel()
    {
        var at = Anywhere();
        var notches = random.Next(1, 4) * (random.NextDouble() < 0.5 ? 1 : -1);
        Remember($"wheel {notches} at {Show(at)}");
        StandIns.PointerMove(at);
        StandIns.Wheel(notches);
        step(1);
    }

    /// <summary>A key pressed, or held down for a while (blowing, walking, holding a half of the screen).</summary>
    void PressKey(Key key, int? frames = null)
    {
        var held = frames ?? (random.NextDouble() < 0.6 ? random.Next(1, 5) : random.Next(20, 180));
        Remember($"key {key} for {held} frames");
        StandIns.KeyDown(key);
        step(held);
        StandIns.KeyUp(key);
        step(1);
    }

    void Type()
    {
        const string letters = "abcdefghijklmnopqrstuvwxyz 0123456789éßשׁ";
        var text = new string([.. Enumerable.Range(0, random.Next(1, 12)).Select(_ => letters[random.Next(letters.Length)])]);
        Remember($"type '{text}'");
        run.Input.Type(text);
        step(1);
        if (random.NextDouble() < 0.3)
            PressKey(Key.Enter, frames: 1);
    }

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    Vector2 Anywhere() => new((float)random.NextDouble() * run.Screen.Size.X, (float)random.NextDouble() * run.Screen.Size.Y);

    Vector2 Jitter(float pixels) => new(((float)random.NextDouble() - 0.5f) * 2 * pixels, ((float)random.NextDouble() - 0.5f) * 2 * pixels);

    static string Show(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:0},{point.Y:0})");
}

using Orvo.App.Kit.Controls;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Maths;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Carousel;

/// <summary>
/// A ring of panels standing on a horizontal circle, turned as a whole so one panel faces the child. A quick
/// sideways swipe or the arrows step the ring by one panel with a swoosh; the ring then eases round to it,
/// and lands there.
/// A slow drag only leans the ring after the finger, and it settles back when the finger lifts. Nearer panels draw on top and larger, and only the front one takes touches. The object this sits on stays
/// upright and catches the swipes; its <see cref="Ring"/> is what turns.
/// </summary>
public sealed class Carousel : Component, IDragStart, IDragMove, IDragEnd
{
    public const string Swoosh = "sfx_global_carousel_swoosh";

    /// <summary>Pixels of drag that lean the ring by a whole step, before the step itself comes.</summary>
    public const float LeanPixelsPerStep = 300f;

    /// <summary>The furthest a drag leans the ring, as a share of a step.</summary>
    public const float MaxLean = 0.4f;

    readonly List<CarouselPanel> panels = [];
    readonly List<CarouselPanel> ordered = [];
    Vector2 previousPointer;
    float dragCooldownLeft, leanFromX;
    bool leaning;

    /// <summary>Each panel's distance from its pivot, towards the viewer.</summary>
    public float CircleRadius { get; set; } = 100f;

    /// <summary>A panel's scale by depth: 0 at the back of the ring, 1 at the front.</summary>
    public AnimationCurve ScalingCurve { get; set; } = AnimationCurve.Linear(0f, 0.45f, 1f, 1f);

    /// <summary>How fast the ring eases towards the chosen panel, per second.</summary>
    public float TurnSpeed { get; set; } = 3f;

    /// <summary>
    /// The slowest the ring turns while it has still to reach the chosen panel, in degrees a second. The ease
    /// alone would creep on for seconds by ever smaller amounts, every tile growing or shrinking by a
    /// fraction of a pixel each frame; at this pace the tail takes a third of a second, and the ring stands.
    /// </summary>
    public float LeastTurnSpeed { get; set; } = 12f;

    /// <summary>Pixels of sideways movement in one frame that step the ring.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Seconds between two steps by swiping, so one swipe is one step.</summary>
    public float DragCooldown { get; set; } = 0.1f;

    /// <summary>The screen's orientation the ring waits for before it sets itself up.</summary>
    public ScreenOrientation ContainerOrientation { get; set; } = ScreenOrientation.Portrait;

    public float AdditionalOrientationWaitTime { get; set; }

    /// <summary>The object that turns; the carousel's own when not set.</summary>
    public Transform? Ring { get; set; }

    /// <summary>The chosen panel; unbounded, the angle wraps.</summary>
    public int CurrentIndex { get; set; }

    public bool Loaded { get; private set; }

    public IReadOnlyList<CarouselPanel> Panels => panels;

    /// <summary>The panel nearest the viewer this frame, the only one that takes touches.</summary>
    public CarouselPanel? Front => ordered.Count > 0 ? ordered[^1] : null;

    Transform Turning => Ring ?? Transform;

    public void NextIndex() => Step(1);

    public void PrevIndex() => Step(-1);

    /// <summary>The ring's angle for a panel index, in degrees about the vertical axis.</summary>
    public float AngleOf(int index) => panels.Count == 0 ? 0f : index * 360f / panels.Count;

    public void OnDragStart(FingerEvent e)
    {
        leaning = true;
        leanFromX = e.PressPosition.X;
    }

    public void OnDragMove(FingerEvent e) => OnDrag(e.Position);

    public void OnDragEnd(FingerEvent e) => leaning = false;

    /// <summary>While a finger drags, the ring leans after it a little, so it answers before a step comes.</summary>
    public float Lean
    {
        get
        {
            if (!leaning || panels.Count == 0 || PrimaryPointer.Position(Runtime.Input) is not { } pointer)
                return 0f;
            var step = 360f / panels.Count;
            return Math.Clamp(-(pointer.X - leanFromX) / LeanPixelsPerStep, -MaxLean, MaxLean) * step;
        }
    }

    /// <summary>A swipe steps once it moves fast enough in one frame: leftwards to the next panel, rightwards back.</summary>
    public void OnDrag(Vector2 pointer)
    {
        if (!Loaded)
            return;
        var dx = pointer.X - previousPointer.X;
        if (MathF.Abs(dx) < DragThreshold || dragCooldownLeft > 0f)
            return;
        if (dx <= 0f)
            NextIndex();
        else
            PrevIndex();
        previousPointer = pointer;
        leanFromX = pointer.X;
        dragCooldownLeft = DragCooldown;
    }

    protected override void OnFirstFrame() => StartRoutine(SetUp());

    IEnumerator<Wait?> SetUp()
    {
        while (!SameFamily(Runtime.Screen.Orientation, ContainerOrientation))
            yield return Wait.Frame;
        if (AdditionalOrientationWaitTime > 0f)
            yield return Wait.Seconds(AdditionalOrientationWaitTime);
        panels.Clear();
        panels.AddRange(Turning.Object.GetAllInChildren<CarouselPanel>());
        for (var i = 0; i < panels.Count; i++)
            panels[i].Mount(this, i * 360f / panels.Count);
        previousPointer = PrimaryPointer.Position(Runtime.Input) ?? previousPointer;
        Loaded = true;
    }

    protected override void OnFrame()
    {
        if (!Loaded || panels.Count == 0)
            return;
        ordered.Clear();
        ordered.AddRange(panels);
        ordered.Sort((a, b) => b.Transform.Position.Z.CompareTo(a.Transform.Position.Z));
        for (var i = 0; i < ordered.Count; i++)
        {
            ordered[i].Pivot.Transform.SetSiblingIndex(i);
            ordered[i].Group.EnableInteraction(false);
        }
        if (ordered[^1].Group is { Interactable: false } front)
            front.EnableInteraction(true);
        TurnTowards(Quaternion.CreateFromAxisAngle(Vector3.UnitY, (AngleOf(CurrentIndex) + Lean) * MathF.PI / 180f), Runtime.Time.Delta);
        dragCooldownLeft -= Runtime.Time.Delta;
        previousPointer = PrimaryPointer.Position(Runtime.Input) ?? previousPointer;
    }

    /// <summary>Eases the ring towards <paramref name="target"/>, never slower than <see cref="LeastTurnSpeed"/>, and stops on it.</summary>
    void TurnTowards(Quaternion target, float seconds)
    {
        var current = Turning.LocalRotation;
        if (current == target || seconds <= 0f)
            return;
        var left = DegreesBetween(current, target);
        var share = left > 0f ? MathF.Max(TurnSpeed * seconds, LeastTurnSpeed * seconds / left) : 1f;
        Turning.LocalRotation = share >= 1f ? target : Quaternion.Slerp(current, target, share);
    }

    /// <summary>The turn from one rotation to another, in degrees; exact for small turns, where an arc cosine is not.</summary>
    static float DegreesBetween(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * 180f / MathF.PI;
    }

    void Step(int by)
    {
        CurrentIndex += by;
        Runtime.Service<UiSounds>().Play(Swoosh);
    }

    static bool SameFamily(ScreenOrientation a, ScreenOrientation b) => IsPortrait(a) == IsPortrait(b);

    static bool IsPortrait(ScreenOrientation o) => o is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
}

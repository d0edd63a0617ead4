/*
 * Lets a finger drag the stage's active Nibbetkin to a door and then moves the game on. Entering
 * the panel shows the stage, clears both flags and notes the resting position. Finger events only
 * switch moveNibbet; OnFrame does the moving, toward the finger or back to rest. Once the door is
 * reached, finishedMoving stops OnFrame until the panel is entered again.
 */
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Shell.Widgets;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>
/// The child drags the cared-for Nibbetkin to its room's door: held, it follows the finger; let go, it glides
/// back; at the door it goes in with a sparkle and the game goes on.
/// </summary>
public sealed class MoveNibbetToRoom : Component, IFingerDown, IFingerUp
{
    public static readonly IReadOnlyList<string> Loves = ["GB_Love_A", "GB_Love_B"];
    /// <summary>
    /// Share of the remaining distance covered per second: a 0.05 second frame moves 0.1 of the
    /// way, and the clamp stops frames over half a second from overshooting.
    /// </summary>
    const float Glide = 2f;

    bool moveNibbet, finishedMoving;
    Vector2 originalWobboPosition;

    public HoardlingsGameController controller { get; set; } = null!;

    public NibbetkinBase nibbetkin { get; set; } = null!;

    public OrvoCanvasGroup group { get; set; } = null!;

    /// <summary>The room's door: the Nibbetkin goes in once the finger brings it inside.</summary>
    public SceneObject? door { get; set; }

    public SceneObject? space { get; set; }

    public ParticleSystem? doorParticle { get; set; }

    public bool IsMoving => moveNibbet;

    public bool Finished => finishedMoving;

    protected override void OnCreated() => group.onCanvasGroupEnterSuscribers += Entered;

    void Entered()
    {
        controller.PlayRandomSFXFrom(Loves);
        nibbetkin.Object.SetActive(true);
        (moveNibbet, finishedMoving) = (false, false);
        // Read after the stage is shown, because showing it can choose a new activeOrvlet.
        originalWobboPosition = Nibbet?.Rect.AnchoredPosition ?? Vector2.Zero;
    }

    SceneObject? Nibbet => nibbetkin.activeOrvlet;

    public void OnFingerDown(FingerEvent e) => OnTrackMouseMovement(true);

    public void OnFingerUp(FingerEvent e) => OnTrackMouseMovement(false);

    public void OnTrackMouseMovement(bool value) => moveNibbet = value;

    protected override void OnFrame()
    {
        // Without a space object there is neither dragging nor gliding back.
        if (finishedMoving || Nibbet is not { } nibbet || space is null)
            return;
        if (moveNibbet && PrimaryPointer.Position(Runtime.Input) is { } finger)
        {
            // The anchored position is relative to the parent, so the finger's point is converted
            // first; the Nibbetkin must have a parent.
            var local = nibbet.Transform.Parent!.InverseTransformPoint(new Vector3(finger, 0f));
            nibbet.Rect.AnchoredPosition = new Vector2(local.X, local.Y);
            if (door is not null && door.Rect.Contains(finger))
                OnEnteringGoalArea();
        }
        else
            nibbet.Rect.AnchoredPosition = Vector2.Lerp(nibbet.Rect.AnchoredPosition, originalWobboPosition, Math.Clamp(Glide * Runtime.Time.Delta, 0f, 1f));
    }

    public void OnEnteringGoalArea()
    {
        // Only a held Nibbetkin can enter.
        if (!moveNibbet)
            return;
        finishedMoving = true;
        moveNibbet = false;
        // Replaces the finger position set earlier in the same frame, and stays because OnFrame
        // now returns early.
        Nibbet?.Rect.AnchoredPosition = Vector2.Zero;
        nibbetkin.activeAnimator?.SetTrigger(NibbetGraph.Reaction);
        doorParticle?.Emit(30);
        group.gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }
}

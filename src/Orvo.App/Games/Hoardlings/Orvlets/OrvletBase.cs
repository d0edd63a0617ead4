/*
 * Prepares the stand whenever its object is shown and stops its animator when hidden. Showing it
 * hides cookies and their decorating pieces, copies the controller's event, then enables and
 * centres the animator.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>The stand the new orvlet is shown on: each showing clears its cookie pieces and starts its animator from the middle.</summary>
public sealed class OrvletBase : Component
{
    public SceneObject[] Cookies { get; set; } = [];

    public Animator? activeAnimator { get; set; }

    public CutDoughCookie? cutDoughCookie { get; set; }

    public PaintStripesCookie? paintStripesCookie { get; set; }

    public FrostingCookie? frostingCookie { get; set; }

    public ChiselCookie? sprinkleCookie { get; set; }

    public ChiselCookie? chiselCookie { get; set; }

    public DropLollyCookie? lollyCookie { get; set; }

    public HoardlingsGameController controller { get; set; } = null!;

    public HoardlingsEvent currentEvent { get; private set; }

    protected override void OnActivated()
    {
        foreach (var cookie in Cookies)
            cookie.SetActive(false);
        // Hiding these lets their own OnActivated start them afresh when next shown, such as the
        // chisel count returning to 0; unset ones are skipped.
        foreach (var piece in new Component?[] { cutDoughCookie, paintStripesCookie, frostingCookie, chiselCookie, lollyCookie })
            piece?.Object.SetActive(false);
        // A value copy, so a later change of the controller's event appears here only at the next
        // showing.
        currentEvent = controller.currentEvent;
        if (activeAnimator is null)
            return;
        activeAnimator.Enabled = true;
        activeAnimator.Object.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnDeactivated() => activeAnimator?.Enabled = false;
}

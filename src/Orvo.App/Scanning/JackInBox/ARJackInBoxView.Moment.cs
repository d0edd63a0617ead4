/*
 * Runs the moment from the toy's appearance to the end of the scene. TapSequence puts the toy on
 * its tag and waits for ScreenTapped to raise the tap count, then starts the dance and the delayed
 * ending; Skip reaches the same ending without the delay. Meanwhile OnFrame keeps the toy moving
 * to its tag or the camera point. The routines and the tap handler speak to each other only
 * through fields such as taps, playing and ended.
 */
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Particles;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Scanning.JackInBox;

public sealed partial class ARJackInBoxView
{
    /// <summary>How fast the toy moves, in tag widths a second: quickly with its tag, gently to the camera's point.</summary>
    const float SpeedWithTag = 60f, SpeedToCamera = 5f;

    /// <summary>Where the toy's base stands on its tag, in the tag's units: at the bottom of the black square, a little before the card.</summary>
    static readonly Vector3 OnTag = new(0, -0.55f, -0.3f);

    const float GiggleGap = 1f, WipeFrom = 0.1f, WipeTo = 28f, WipeSeconds = 2f;

    /// <summary>
    /// Taps count towards the dance only once this has set tappingEnabled; before that they give
    /// sparkles and giggles at most.
    /// </summary>
    IEnumerator<Wait?> TapSequence(SceneObject target)
    {
        tappingEnabled = true;
        if (Anchors.GetValueOrDefault(target) is { } anchor)
            (jackInBox.Transform.Position, jackInBox.Transform.Rotation) = (anchor.TransformPoint(OnTag), anchor.Rotation);
        scanPanel.Alpha = 0;
        while (taps <= 0)
            yield return Wait.Frame;
        Audio?.GetBGMSource()?.Pause();
        Audio?.PlaySFX(MagicBox, 1, 1);
        jackInBoxAnimator.Dance();
        musicNotes.Require<ParticleSystem>().Play();
        StartRoutine(ScanGameOver(skipped: false));
    }

    /// <summary>
    /// The closing assignment sets both alphas exactly, whatever progress the last frame reached.
    /// </summary>
    IEnumerator<Wait?> PanelSwap()
    {
        for (var progress = 0f; progress < SwapSeconds; progress += Runtime.Time.Delta / SwapSeconds)
        {
            var shown = Math.Clamp(progress, 0, 1);
            scanPanel.Alpha = 1 - shown;
            resultPanel.Alpha = shown;
            yield return Wait.Frame;
        }
        (scanPanel.Alpha, resultPanel.Alpha) = (0, 1);
    }

    /// <summary>A tap anywhere: sparkles and a giggle while the toy is out, and the one tap that starts its dance.</summary>
    public void ScreenTapped()
    {
        if (arTargetChild is null)
            return;
        tapSparkles.Require<ParticleSystem>().Emit(Sparkles);
        // Sparkles answer each tap, giggles at most one a second: after a giggle, a tap 0.4
        // seconds later is silent and one at 1.1 seconds giggles again.
        if (giggleWait <= 0)
        {
            Audio?.PlaySFX(Giggles[Runtime.Random.Next(Giggles.Length)], 1, 1);
            giggleWait = GiggleGap;
        }
        if (tappingEnabled && taps <= 0)
            taps = TAP_TARGET;
    }

    public void Skip()
    {
        if (playing)
            StartRoutine(ScanGameOver(skipped: true));
    }

    IEnumerator<Wait?> ScanGameOver(bool skipped)
    {
        // Cleared before the wait, so Skip does nothing while the dance plays out.
        playing = false;
        if (!skipped)
            yield return Wait.Seconds(END_GAME_WAIT);
        // A null Ending doesn't block the end, as null is not equal to false; the ended flag then
        // still keeps it to one report.
        if (ended || Ending?.TryEnd() == false)
            yield break;
        ended = true;
        if (transitionSettings is not null)
            transitionStartSignal?.Dispatch(transitionSettings);
        setMenuStateTriggerSignal?.Dispatch(MenuStateTrigger.Next);
        tagScanCompletedSignal?.Dispatch();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (giggleWait > 0)
            giggleWait -= Runtime.Time.Delta;
        if (arTargetChild is null)
            return;
        Vector3 target;
        Quaternion turn;
        float speed;
        // Without a current tag, or with one that has no anchor, the toy heads for the camera
        // point instead.
        if (arTargetParent is not null && Anchors.GetValueOrDefault(arTargetParent) is { } anchor)
            (target, turn, speed) = (anchor.TransformPoint(OnTag), anchor.Rotation, SpeedWithTag);
        else if (tagsightCamTarget is not null)
            (target, turn, speed) = (tagsightCamTarget.Transform.Position, tagsightCamTarget.Transform.Rotation, SpeedToCamera);
        else
            return;
        targetPosition = target;
        var toy = arTargetChild.Transform;
        var way = target - toy.Position;
        var step = speed * Runtime.Time.Delta;
        // Snapping within one step prevents overshooting and avoids normalising a zero vector. At
        // 60 frames a second the step is 1 unit with a tag and about 0.08 without; the rotation is
        // set at once, not eased.
        toy.Position = way.Length() <= step ? target : toy.Position + Vector3.Normalize(way) * step;
        toy.Rotation = turn;
        // The sparkles and the notes come from the toy, wherever the camera shows it.
        if (stage is not null && picture is not null)
            tapSparkles.Rect.AnchoredPosition = musicNotes.Rect.AnchoredPosition = stage.ToPicture(toy.TransformPoint(Vector3.UnitY * ToyHeight * 0.6f), picture.Rect.Size);
    }

    protected override void OnDestroyed()
    {
        // Also cancels an ending still waiting out its delay, so nothing is reported after the
        // view has gone. The closing wipe runs on the circle's own routines and isn't stopped
        // here.
        StopAllRoutines();
        musicNotes.Get<ParticleSystem>()?.Stop();
        Audio?.EndSFXLoop(MagicBox);
        Audio?.StopAllSFXLoops();
        if (Orvo.App.Games.Framework.SceneSearch.Find<FadeCircle>(Runtime) is { } circle)
            circle.StartRoutine(circle.FadeCircleTo(WipeFrom, WipeTo, WipeSeconds, isFadingOut: true));
        base.OnDestroyed();
    }
}

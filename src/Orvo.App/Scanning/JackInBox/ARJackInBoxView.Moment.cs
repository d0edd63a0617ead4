using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Particles;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Scanning.JackInBox;

public sealed partial class ARJackInBoxView
{
    /// <summary>How far the toy may move in one frame, in canvas units: quickly with its tag, gently to the camera's point.</summary>
    const float StepWithTag = 80f, StepToCamera = 12f;

    /// <summary>The toy's height for each unit of the tag's black square, and the bounds it keeps to.</summary>
    const float ToyPerTag = 2.6f, SmallestToy = 0.45f, LargestToy = 1.6f, ToyArtHeight = 350f;

    const float GiggleGap = 1f, WipeFrom = 0.1f, WipeTo = 28f, WipeSeconds = 2f;

    IEnumerator<Wait?> TapSequence(SceneObject target)
    {
        tappingEnabled = true;
        jackInBox.Rect.AnchoredPosition = target.Rect.AnchoredPosition;
        scanPanel.Alpha = 0;
        while (taps <= 0)
            yield return Wait.Frame;
        Audio?.GetBGMSource()?.Pause();
        Audio?.PlaySFX(MagicBox, 1, 1);
        jackInBoxAnimator.Dance();
        musicNotes.Require<ParticleSystem>().Play();
        StartRoutine(ScanGameOver(skipped: false));
    }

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
        tapSparkles.Rect.AnchoredPosition = jackInBox.Rect.AnchoredPosition;
        tapSparkles.Require<ParticleSystem>().Emit(Sparkles);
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
        playing = false;
        if (!skipped)
            yield return Wait.Seconds(END_GAME_WAIT);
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
        float step;
        if (arTargetParent?.Get<ImageTarget>() is { } tag)
        {
            var toy = Math.Clamp(tag.ScreenSize * ToyPerTag / ToyArtHeight, SmallestToy, LargestToy);
            arTargetChild.Rect.LocalScale = new Vector3(toy, toy, 1);
            targetPosition = arTargetParent.Rect.AnchoredPosition - new Vector2(0, tag.ScreenSize / 2);
            arTargetChild.Rect.LocalRotation = arTargetParent.Rect.LocalRotation;
            step = StepWithTag;
        }
        else if (tagsightCamTarget is not null)
        {
            targetPosition = tagsightCamTarget.Rect.AnchoredPosition;
            arTargetChild.Rect.LocalRotation = Quaternion.Identity;
            step = StepToCamera;
        }
        else
            return;
        var at = arTargetChild.Rect.AnchoredPosition;
        var way = targetPosition - at;
        arTargetChild.Rect.AnchoredPosition = way.Length() <= step ? targetPosition : at + Vector2.Normalize(way) * step;
    }

    protected override void OnDestroyed()
    {
        StopAllRoutines();
        musicNotes.Get<ParticleSystem>()?.Stop();
        Audio?.EndSFXLoop(MagicBox);
        Audio?.StopAllSFXLoops();
        if (Orvo.App.Games.Framework.SceneSearch.Find<FadeCircle>(Runtime) is { } circle)
            circle.StartRoutine(circle.FadeCircleTo(WipeFrom, WipeTo, WipeSeconds, isFadingOut: true));
        base.OnDestroyed();
    }
}

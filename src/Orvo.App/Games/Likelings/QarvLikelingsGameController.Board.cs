using Orvo.App.Shell.Data;
using Orvo.Engine.Maths;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;
using QarvLikelings;

namespace Orvo.App.Games.Likelings;

/// <summary>The board loop: walking a node, what waits at its end, the die's result, and a branch or the board complete.</summary>
public sealed partial class QarvLikelingsGameController
{
    /// <summary>Samples of the nearest-point search on a branch's path.</summary>
    public const int PathAccuracy = 100;

    public const float AfterRollSeconds = 2f;

    /// <summary>At most this many toys come from the games; the nursery has room for no more.</summary>
    public const int MostToys = 4;

    /// <summary>Walks the pawn one node on: out towards the branch's Wobblekin, or, once its thing is found, back home.</summary>
    public void MovePawnToNextNode()
    {
        if (selectedNode is not { } branch)
            return;
        var nodes = branch.equipmentNodes;
        nodesTraveled += isMovingBack ? -1 : 1;
        SceneObject target;
        if (!isMovingBack && nodesTraveled >= nodes.Length)
        {
            foundLikeling = true;
            target = branch.Object;
        }
        else if (isMovingBack && nodesTraveled < 0)
        {
            isLastNodeOnBranch = true;
            target = homeNodeObject;
        }
        else
        {
            currentEquipmentNode = nodes[nodesTraveled];
            target = currentEquipmentNode.Object;
        }
        StartRoutine(C_MovePawnToNode(target, pawnMoveDuration));
    }

    IEnumerator<Wait?> C_MovePawnToNode(SceneObject target, float duration)
    {
        var path = selectedNode!.bezierPath;
        var origin = path.NearestParameter(pawnObject.Transform.Position, PathAccuracy);
        var destination = path.NearestParameter(target.Transform.Position, PathAccuracy);
        for (var p = 0f; p <= 1f; p += Runtime.Time.Delta / duration)
        {
            pawnObject.Transform.Position = path.Position(Interpolation.Lerp(origin, destination, Interpolation.SmoothStep(p)));
            yield return Wait.Frame;
        }
        if (foundLikeling)
        {
            foundLikeling = false;
            StartRoutine(C_MoveCameraTowards(overviewPosition, cameraFOV, highlightCameraMoveDuration));
            gameStateAnimator.SetTrigger(FoundLikelingTrigger);
        }
        else if (isLastNodeOnBranch)
        {
            StartRoutine(C_MoveCameraTowards(overviewPosition, cameraFOV, highlightCameraMoveDuration));
            gameStateAnimator.SetTrigger(WobblekinCompleteTrigger);
        }
        else
        {
            moveToNodeGroup?.ShowRollDieBubble();
            pawnObject.Transform.Position = target.Transform.Position;
            pawnObject.BubbleForm();
            var at = pawnObject.Transform.Position;
            StartRoutine(C_MoveCameraTowards(new Vector3(at.X, at.Y, overviewPosition.Z) + zoomedInOffset, zoomedCameraMoveFOV, highlightCameraMoveDuration));
            StartRoutine(C_RotateCameraTowards(Pitch(zoomedInRotation), highlightCameraMoveDuration));
        }
    }

    /// <summary>The die lies still with its result stored: the pawn is itself again, the camera takes in the board, and the game goes on.</summary>
    public void FinishDieRoll()
    {
        pawnObject.PawnForm();
        StartRoutine(AfterRoll());
    }

    IEnumerator<Wait?> AfterRoll()
    {
        StartRoutine(C_MoveCameraTowards(overviewPosition, cameraFOV, highlightCameraMoveDuration));
        StartRoutine(C_RotateCameraTowards(Overview, highlightCameraMoveDuration));
        yield return Wait.Seconds(AfterRollSeconds);
        gameStateAnimator.SetTrigger(GameTriggers.Next);
    }

    /// <summary>The pawn is home: the branch is complete, and with every branch complete the board is.</summary>
    public void CheckIfGameIsFinished()
    {
        selectedNode?.CompleteNode();
        ResetPawn();
        if (characterNodes.Any(node => !node.isComplete))
            return;
        StopTrackingRoundDuration();
        if (OrvoDevice.firstTimeCompleteWtDLC.likelings <= 0)
            OrvoDevice.firstTimeCompleteWtDLC.likelings = 1;
        gameStateAnimator.SetBool(GameEnd, true);
    }

    /// <summary>The toy, once per device: after the first whole board, when the nursery has room for it.</summary>
    public void CheckUpdateButtonStatus()
    {
        var firsts = OrvoDevice.firstTimeCompleteWtDLC;
        if (firsts.toysUnlocked > MostToys || firsts.likelings != 1)
            return;
        firsts.likelings = 2;
        ToyUnlocked();
    }

    void ToyUnlocked()
    {
        OrvoDevice.firstTimeCompleteWtDLC.toysUnlocked++;
        DataService.Save();
        if (NewToyUnlock is not { } toy)
            return;
        toy.SetActive(true);
        toy.Get<Orvo.Engine.Animation.Animator>()?.Play(Kit.Controls.NewToyReward.Opening);
        toy.Get<Orvo.Engine.Animation.Animator>()?.SetTrigger(Framework.Rewards.FirstTimeToy.PlayTrigger);
    }

    /// <summary>A new board: the pawn home and every branch to be walked again, on the same equipment.</summary>
    public void ResetGame()
    {
        ResetPawn();
        foreach (var node in characterNodes)
            node.ResetNode();
        gameStateAnimator.SetBool(GameEnd, false);
    }

    void ResetPawn()
    {
        (isMovingBack, foundLikeling, isLastNodeOnBranch) = (false, false, false);
        nodesTraveled = -1;
        pawnObject.Transform.Position = originPawnPosition;
    }
}

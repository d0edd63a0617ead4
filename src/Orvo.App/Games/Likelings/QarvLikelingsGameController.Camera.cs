using Orvo.Engine.Maths;
using Orvo.Engine.Routines;
using QarvLikelings;

namespace Orvo.App.Games.Likelings;

/// <summary>
/// The board camera's moves: to a branch, back to the whole board, and down onto the pawn. Moves and turns run
/// side by side; when several overlap, each writes the camera until its own end, so the last to end wins.
/// </summary>
public sealed partial class QarvLikelingsGameController
{
    /// <summary>Forgets the chosen branch and takes in the whole board again.</summary>
    public void CancelSelectCharacterNode()
    {
        selectedNode = null;
        nodesTraveled = -1;
        StartRoutine(C_MoveCameraTowards(overviewPosition, cameraFOV, highlightCameraMoveDuration));
    }

    /// <summary>Takes in one branch, a little wider on a tablet.</summary>
    public void MoveCameraToCharacterNode(CharacterNode node)
    {
        var index = characterNodes.IndexOf(node);
        if (index < 0 || index >= cameraMovementOffsets.Count)
            return;
        var offset = cameraMovementOffsets[index];
        var fieldOfView = IsTablet ? offset.Z * TabletZoom : offset.Z;
        StartRoutine(C_MoveCameraTowards(new Vector3(offset.X, offset.Y, overviewPosition.Z), fieldOfView, highlightCameraMoveDuration));
    }

    public IEnumerator<Wait?> C_MoveCameraTowards(Vector3 destination, float fieldOfView, float duration)
    {
        var camera = gameCamera.Transform;
        var (start, startView) = (camera.Position, gameCamera.FieldOfView);
        for (var p = 0f; p <= 1f; p += Runtime.Time.Delta / duration)
        {
            var eased = Interpolation.SmoothStep(p);
            gameCamera.FieldOfView = Interpolation.Lerp(startView, fieldOfView, eased);
            camera.Position = Interpolation.Lerp(start, destination, Interpolation.SmoothStep(eased));
            yield return Wait.Frame;
        }
        camera.Position = destination;
    }

    public IEnumerator<Wait?> C_RotateCameraTowards(Quaternion rotation, float duration)
    {
        var camera = gameCamera.Transform;
        var start = camera.Rotation;
        for (var p = 0f; p <= 1f; p += Runtime.Time.Delta / duration)
        {
            camera.Rotation = Quaternion.Lerp(start, rotation, Interpolation.SmoothStep(Interpolation.SmoothStep(p)));
            yield return Wait.Frame;
        }
        camera.Rotation = rotation;
    }

    static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
}

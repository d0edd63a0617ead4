using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using OrvoCore;
using OrvoFramework.OrvoGame;
using QarvLikelings;

namespace Orvo.App.Games.Likelings;

/// <summary>
/// The dice board game's controller: it owns the board loop. The child picks a branch, the pawn walks it node
/// by node, and on every equipment node turns into a bubble with a die whose throw says how often to use the
/// piece there; past the last node the branch's Wobblekin's favourite thing is found, and the pawn walks
/// home, meeting the same pieces again. Every branch home ends the game. The camera follows it all.
/// </summary>
public sealed partial class QarvLikelingsGameController : GameController<QarvLikelingsGameModel>
{
    public const string FoundLikelingTrigger = "FoundLikeling";
    public const string WobblekinCompleteTrigger = "WobblekinComplete";
    public const string ShowHowTo = "ShowHowTo";
    public const string GameEnd = "GameEnd";
    public const string PoofSound = "MagicPoof";

    /// <summary>Screens this narrow or narrower (a 4:3 tablet) see the board wider.</summary>
    public const float TabletAspect = 1.34f;
    public const float TabletZoom = 1.2f;

    /// <summary>The board's sideways gravity: towards +z, away from the camera, onto the board.</summary>
    public static readonly Vector3 BoardGravity = new(0f, 0f, 10f);

    int nodesTraveled;
    CharacterNode? selectedNode;
    Vector3 originPawnPosition;
    List<OrvoEquipment>? availableEquipment;
    float cameraFOV;

    public List<CharacterNode> characterNodes { get; set; } = [];

    public Animator gameStateAnimator { get; set; } = null!;

    public Camera gameCamera { get; set; } = null!;

    public PawnObject pawnObject { get; set; } = null!;

    public BubbleDie bubbleDie { get; set; } = null!;

    public SceneObject homeNodeObject { get; set; } = null!;

    public List<QarvLikelingsEquipment> equipmentList { get; set; } = [];

    public MoveToNodeGroup? moveToNodeGroup { get; set; }

    public QarvLikelingsAudioService audioService { get; set; } = null!;

    public SceneObject? NewToyUnlock { get; set; }

    /// <summary>Per branch: the camera's x and y over the branch, and in z that view's field of view.</summary>
    public List<Vector3> cameraMovementOffsets { get; set; } = [];

    public float highlightCameraMoveDuration { get; set; } = 2f;

    public float zoomedCameraMoveFOV { get; set; } = 20f;

    public float zoomedInRotation { get; set; } = -30f;

    public Vector3 zoomedInOffset { get; set; } = new(0f, -9.5f, 0f);

    public float pawnMoveDuration { get; set; } = 2f;

    public float defaultCameraFOV { get; set; } = 60f;

    public float ipadCameraFOV { get; set; } = 75f;

    /// <summary>Where the camera takes in the whole board.</summary>
    public Vector3 overviewPosition { get; set; } = new(0f, 0f, -16f);

    /// <summary>The overview's pitch about x, in degrees: 0 looks straight at the board, below 0 leans it away like a table.</summary>
    public float overviewRotation { get; set; }

    public EquipmentNode? currentEquipmentNode { get; set; }

    public bool foundLikeling { get; set; }

    public bool isLastNodeOnBranch { get; set; }

    public bool isMovingBack { get; set; }

    public int lastRollResult { get; set; }

    public float CameraFieldOfView => cameraFOV;

    /// <summary>The gravity and frame rate the game changes, and gives back however it is left.</summary>
    public LikelingsWorldSettings? worldSettings { get; set; }

    public override void SetupController()
    {
        playerList = [new PlayerData(FirstPlayer, "")];
        gameStateAnimator.SetBool(ShowHowTo, GameModel.howToEnabled);
        gameStateAnimator.SetBool(GameTriggers.TagsEnabled, OrvoDeviceSession.TagEnabled);
        Core.DayActivity.OrvoDevice = OrvoDevice;
        Core.DayActivity.BeginTracking();
    }

    protected override void OnFirstFrame()
    {
        cameraFOV = IsTablet ? ipadCameraFOV : defaultCameraFOV;
        gameCamera.FieldOfView = cameraFOV;
        gameCamera.Transform.Position = overviewPosition;
        gameCamera.Transform.Rotation = Overview;
        audioService.PlayBGM(QarvLikelingsAudioService.Music, 1f);
        originPawnPosition = pawnObject.Transform.Position;
        worldSettings?.Apply(BoardGravity);
    }

    protected override void OnFrame()
    {
        if (Runtime.Screen.Orientation != ScreenOrientation.LandscapeLeft)
            Runtime.Screen.RequestOrientation(ScreenOrientation.LandscapeLeft);
    }

    protected override void OnDestroyed()
    {
        worldSettings?.Restore();
        base.OnDestroyed();
    }

    /// <summary>Whether the screen is a tablet's shape. The game plays landscape only, and may start while the screen still turns, so the long side is the width.</summary>
    bool IsTablet => gameCamera.PixelSize is { X: > 0, Y: > 0 } size && MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y) <= TabletAspect;

    Quaternion Overview => Pitch(overviewRotation);

    public QarvLikelingsGameModel GetGameModel() => GameModel;

    public int GetNodesTraveled() => nodesTraveled;

    public CharacterNode? GetSelectedNode() => selectedNode;

    public void SelectCharacterNode(CharacterNode node)
    {
        selectedNode = node;
        nodesTraveled = -1;
    }

    /// <summary>One piece from the visit's equipment, none again until all were drawn; with none chosen, a bridge, a climber and a slide.</summary>
    public OrvoEquipment GetRandomWREquipment()
    {
        if (availableEquipment is not { Count: > 0 })
        {
            availableEquipment = [.. OrvoDeviceSession.SelectedEquipments];
            if (availableEquipment.Count == 0)
                availableEquipment = [.. GameEquipment.Fallback.Select(type => new OrvoEquipment(type))];
        }
        var index = Runtime.Random.Next(availableEquipment.Count);
        var drawn = availableEquipment[index];
        availableEquipment.RemoveAt(index);
        return drawn;
    }

    /// <summary>The picture of a base type on the board, if it has one.</summary>
    public Picture? IconOf(OrvoEquipmentType type) => equipmentList.FirstOrDefault(e => e.type == type)?.icon;

    /// <summary>Reports one challenge: the piece shown, and as many uses of it as the die said.</summary>
    public void SendLikelingsEquipmentUsedEvent(int rollResult, OrvoEquipmentType type)
    {
        var name = type.ToString();
        var used = Enumerable.Range(0, Math.Max(rollResult, 0)).Select(_ => new PlayerUseObject(FirstPlayer, "", name)).ToList();
        Events.SendEquipmentUsedEvent(used, [name]);
    }

    /// <summary>The exit control's part in leaving: the day's activity is kept and gravity goes back.</summary>
    public void ExitGame()
    {
        if (Core.DayActivity.isTracking)
            Core.DayActivity.EndTracking();
        worldSettings?.Restore();
    }
}

using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>
/// The game's collection box: its doors open on the "open-doors" animation event, in front of the orvlet or
/// behind it, and it fits a wide screen a little larger.
/// </summary>
public sealed class CollectionBoxOpen : Component
{
    public const float WIDE_SCREEN_ASPECT = 1.55f;
    public static readonly Vector3 WIDE_SCREEN_SCALE = new(1.17f, 1.17f, 1.13f);
    public static readonly Vector3 STANDARD_SCREEN_SCALE = new(1f, 1f, 1.13f);
    public const int DoorsInFront = 15;

    float lastCamAspect;
    bool initDone;

    public Animator? animator { get; set; }

    public QarvHoardlingsGameView? view { get; set; }

    public Framework.Panels.OrvoCanvasGroup? GetReadyGroup { get; set; }

    public Framework.Panels.OrvoCanvasGroup? WhiteFadeGroup { get; set; }

    public SceneObject? downDoorMesh { get; set; }

    public SceneObject? upDoorMesh { get; set; }

    protected override void OnFrame()
    {
        if (view is null)
            return;
        if (!initDone)
        {
            initDone = true;
            view.AnimationEventSuscribers += OpenDoors;
            GetReadyGroup?.onCanvasGroupEnterSuscribers += ResetDownDoorZOrder;
            WhiteFadeGroup?.onCanvasGroupEnterSuscribers += ResetDownDoorZOrder;
        }
        var size = Runtime.Screen.Size;
        var aspect = size.Y == 0 ? 0f : MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y);
        if (aspect == lastCamAspect)
            return;
        lastCamAspect = aspect;
        Object.Transform.LocalScale = ScaleFor(aspect);
    }

    public static Vector3 ScaleFor(float aspect) => aspect < WIDE_SCREEN_ASPECT ? STANDARD_SCREEN_SCALE : WIDE_SCREEN_SCALE;

    public void OpenDoors(string command)
    {
        if (command != "open-doors")
            return;
        Order(downDoorMesh, 0);
        animator?.SetTrigger("OpenOut");
    }

    public void OpenDoorsNoSort() => animator?.SetTrigger("OpenOut");

    public void SetOpenBool(bool openValue) => animator?.SetBool("Open", openValue);

    public void SetSortingOrder(int sortOrder)
    {
        Order(downDoorMesh, sortOrder);
        Order(upDoorMesh, sortOrder);
    }

    public void ResetDownDoorZOrder() => SetSortingOrder(DoorsInFront);

    /// <summary>A door's place among its siblings stands in for a sorting order: 0 is the back.</summary>
    static void Order(SceneObject? door, int order) => door?.Transform.SetSiblingIndex(order);
}

using Orvo.App.Shell.Data;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoCore;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The garden map: a few dig sites spring up along one path, each marked with a piece of the playground's
/// equipment. The camera pulls back to show them; a tap chooses one, the card says where to go and play, and
/// on "OK" the camera flies down into the site, where the dig begins.
/// </summary>
public sealed partial class Traveling() : QarvFossikaCanvasGroup(QarvFossikaGameStates.Traveling)
{
    public const float messageFadeSpeed = 0.25f;
    public const float ReadyWithin = 0.01f;
    const float CameraRate = 2f;
    const float StartDelay = 1f, SiteInterval = 0.3f;
    /// <summary>
    /// How far above a chosen site's place the camera looks, and how close: its sign, even at the top of its
    /// pulse, stands wholly behind the send-off card, so no edge of it peeks out round the card.
    /// </summary>
    const float SiteRise = 0.38f;
    const float SiteZoom = 2.4f;

    /// <summary>The room kept between the sites and the screen's edge in the map's overview, in map units.</summary>
    const float OverviewMargin = 0.15f;

    bool settingUp = true;
    Vector2 currentFocusPosition;
    float currentOrthSize = 4f;
    bool waitingOnDigsiteInteraction;
    Vector2 averagePosition;
    int digSiteGroundLayerSelected;

    public FossikaGameController controller { get; set; } = null!;

    public MapCamera cam { get; set; } = null!;

    /// <summary>Makes one dig site.</summary>
    public Func<SceneObject> digsiteTemplate { get; set; } = null!;

    public SceneObject instanceHolder { get; set; } = null!;

    public int digsitesToSpawn { get; set; } = 3;

    public TravelingMessage letsTryGroup { get; set; } = null!;

    public TravelingMessage InstructionsGroup { get; set; } = null!;

    public TravelingMessage TapActionGroup { get; set; } = null!;

    public CanvasGroup caveRenderer { get; set; } = null!;

    public Button? markerButton { get; set; }

    public InstructionPanel instructionPanel { get; set; } = null!;

    public CanvasGroup blurredMapSpriteRenderer { get; set; } = null!;

    public float orthCamSizeWhenZoomedLarge { get; set; } = 7f;

    public float orthCamSizeWhenZoomedMed { get; set; } = 5f;

    public float orthCamSizeWhenZoomedSmall { get; set; } = 4f;

    public Animator animatorWorldMap { get; set; } = null!;

    /// <summary>The paths of the three ground layers: each path's first point is its first site.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2[]>> digSitePaths { get; set; } = [];

    /// <summary>The type names of the sites shown this visit, for the equipment-used event.</summary>
    public List<string> EquipmentChoicesPresented { get; } = [];

    /// <summary>Whether a tap on a site is taken now.</summary>
    public bool AcceptsTaps => waitingOnDigsiteInteraction;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.UpdateTrackingForEachPlayer(LMVTrackingType.Light);
        controller.remainingValidDigSites = [];
        caveRenderer.FadeAlphaTo(0f, 0.5f);
        if (markerButton is not null)
            markerButton.Interactable = false;
        foreach (var card in new[] { letsTryGroup, InstructionsGroup, TapActionGroup })
        {
            card.group.Alpha = 0f;
            card.group.EnableInteraction(false);
        }
        controller.DeleteMarkers();
        currentFocusPosition = Vector2.Zero;
        cam.Position = Vector2.Zero;
        cam.Rotation = 0f;
        waitingOnDigsiteInteraction = false;
        Spawn();
        gameStateAnimator?.SetBool(FossikaGameController.Finished, false);
        StartRoutine(StartSites());
    }

    void Spawn()
    {
        EquipmentChoicesPresented.Clear();
        digSiteGroundLayerSelected = Runtime.Random.Next(digSitePaths.Count);
        animatorWorldMap.SetTrigger("Focus" + digSiteGroundLayerSelected);
        var paths = digSitePaths[digSiteGroundLayerSelected];
        var path = paths[Runtime.Random.Next(paths.Count)];
        PlaceChooseWord(path);
        var onMap = new List<OrvoEquipmentType>();
        for (var i = 0; i < Math.Min(digsitesToSpawn, path.Length); i++)
        {
            var made = Runtime.Scenes.Instantiate(digsiteTemplate, instanceHolder.Transform);
            made.Name += i;
            made.Rect.AnchoredPosition = path[i] * MapCamera.UnitPixels;
            var site = made.Require<DigSiteObject>();
            (site.traveling, site.controller) = (this, controller);
            var equipment = controller.DrawSiteEquipment(onMap);
            onMap.Add(equipment.EquipmentType);
            EquipmentChoicesPresented.Add(equipment.EquipmentType.ToString());
            site.SetEquipment(equipment);
            site.animator.Speed = 0f;
            controller.remainingValidDigSites.Add(site);
            controller.validDigSites.Add(site);
        }
        settingUp = true;
        averagePosition = Vector2.Zero;
    }

    IEnumerator<Wait?> StartSites()
    {
        yield return Wait.Seconds(StartDelay);
        foreach (var site in controller.remainingValidDigSites.ToList())
        {
            if (!site.IsDestroyed)
                site.animator.Speed = 1f;
            yield return Wait.Seconds(SiteInterval);
        }
    }

    protected override void OnFrame()
    {
        if (settingUp)
        {
            // The camera pulls back and, on a wide screen, slides to where every site is in sight as it does.
            var focus = OverviewFocus();
            cam.EaseTo(focus, orthCamSizeWhenZoomedLarge, CameraRate);
            if (controller.remainingValidDigSites.Count > 0 && MathF.Abs(cam.OrthographicSize - orthCamSizeWhenZoomedLarge) <= ReadyWithin)
            {
                currentFocusPosition = focus;
                currentOrthSize = orthCamSizeWhenZoomedMed;
                letsTryGroup.group.FadeAlphaTo(1f, messageFadeSpeed);
                letsTryGroup.group.EnableInteraction(true);
                settingUp = false;
                waitingOnDigsiteInteraction = true;
            }
            return;
        }
        cam.EaseTo(currentFocusPosition, currentOrthSize, CameraRate);
    }

    /// <summary>
    /// The word to choose a site stands at the top of the screen, or at the bottom when the sites stand along the
    /// top of the map, so it never hides the signs that say which equipment each site is for.
    /// </summary>
    void PlaceChooseWord(Vector2[] path)
    {
        var rect = letsTryGroup.Object.Rect;
        var low = path.Average(p => p.Y) > 1f;
        var edge = new Vector2(0.5f, low ? 0f : 1f);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge, edge, edge);
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, (low ? 1f : -1f) * MathF.Abs(rect.AnchoredPosition.Y));
    }

    /// <summary>
    /// Where the camera looks over the visit's sites: the middle of the map, raised or lowered just enough that no
    /// sign or mound is cut off by the screen's edge, as a wide screen, seeing less of the map's height, would.
    /// </summary>
    Vector2 OverviewFocus()
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var site in controller.remainingValidDigSites)
        {
            var y = site.Object.Rect.AnchoredPosition.Y / MapCamera.UnitPixels;
            (bottom, top) = (MathF.Min(bottom, y - Scene.MapPanel.SiteReachDown), MathF.Max(top, y + Scene.MapPanel.SiteReachUp));
        }
        if (bottom > top)
            return Vector2.Zero;
        var half = cam.HalfHeightSeenAt(orthCamSizeWhenZoomedMed) - OverviewMargin;
        return new Vector2(0f, MathF.Min(MathF.Max(0f, top - half), bottom + half));
    }

    /// <summary>The mean place of the visit's sites, found once a visit.</summary>
    public Vector2 GetAveragePosition()
    {
        if (averagePosition == Vector2.Zero && controller.remainingValidDigSites.Count > 0)
            averagePosition = controller.remainingValidDigSites.Aggregate(Vector2.Zero, (sum, s) => sum + (s.Object.Rect.AnchoredPosition / MapCamera.UnitPixels)) / controller.remainingValidDigSites.Count;
        return averagePosition;
    }

    public void RandomChattorVoice()
    {
    }

    public void FoundSiteOkActive() => letsTryGroup.group.EnableInteraction(true);
}

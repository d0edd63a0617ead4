using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>Starts the camera, hands the view what it needs and asks for one colour among the chosen pieces' tags.</summary>
public sealed class TagScanMediator : SceneMenuStateMediator
{
    [Inject]
    public TagScanView TagScanView { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public OrvoCore.Localization localizationService { get; set; } = null!;

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    public override SceneMenuStateView View => TagScanView;

    public override string SceneName => OrvoScene.TagScan;

    protected override void SetupSceneDependentMenu()
    {
        TagScanView.tagsight = TagScanView.Object.GetInChildren<TagsightCamera>();
        TagScanView.tagsight?.Begin();
        (TagScanView.localization, TagScanView.orvoDeviceSession, TagScanView.orvoAnimator) = (localizationService, OrvoDeviceSession, StateMachine);
        TagScanView.SetupTagScan(RandomizeTagToScan());
    }

    /// <summary>A colour among the chosen pieces' tags, kept in the session; with none chosen, any printed colour.</summary>
    public OrvoTagType RandomizeTagToScan()
    {
        var tag = TagDraw.Draw(OrvoDeviceSession.SelectedEquipments, Runtime.Random);
        if (TagDraw.Coloured(OrvoDeviceSession.SelectedEquipments).Count > 0)
            OrvoDeviceSession.TagToScan = tag;
        return tag;
    }
}

using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Rewards;
using Orvo.Engine.Platform;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The garden's controller: it keeps the seven plants (the record's own objects), decides which may be grown,
/// draws the dig sites' equipment and each dig's kind, turns a dig into a found part, and saves the record.
/// </summary>
public sealed partial class FossikaGameController : GameController<QarvFossikaGameModel>
{
    public const string FossilFound = "FossilFound", Finished = "Finished", MilestoneFound = "MilestoneFound";
    public const string ExtraDinoUnlocked = "ExtraDinoUnlocked", EventsCompleted = "EventsCompleted", EventType = "EventType";
    public const string ShowHowTo = "ShowHowTo";

    /// <summary>Scan rewards unlock at most this many extra plants.</summary>
    public const int MostScanUnlocks = 3;

    /// <summary>The first plants are always there to grow; the scan rewards start after them.</summary>
    public const int StartingPlants = 3;

    /// <summary>The first-completion reward.</summary>
    public FirstTimeToy? ToyUnlock { get; set; }

    public List<DigSiteObject> validDigSites { get; } = [];

    public List<DigSiteObject> remainingValidDigSites { get; set; } = [];

    public List<Shell.Data.OrvoEquipment> availableEquipment { get; set; } = [];

    public int dinosaurChosenIndex { get; set; }

    public int lastChosenBoneIndex { get; set; }

    public Dinosaur[] dinosaurs { get; set; } = [];

    public bool lastEventWasFailed { get; set; }

    public List<FossikaEventType> remainingEventTypes { get; } = [];

    public int unlockedDinosaurs { get; set; }

    public SelectableDinosaur[] unlockeableDinosaurs { get; set; } = [];

    public QarvFossikaGameView view { get; set; } = null!;

    public QarvFossikaAudioService audioService { get; set; } = null!;

    public IReadOnlyList<GameDinosaur> gameDinosaurs { get; set; } = [];

    public int lastExtraDinosaurUnlockedIndex { get; set; }

    public DigSiteObject? selectedDigSiteObject { get; set; }

    /// <summary>Asked for by <see cref="CheckForNewMilestones"/>; the garden has no milestones to listen yet.</summary>
    public Orvo.Injection.Signal TellMediatorToCheckForNewMilestones { get; } = new();

    /// <summary>Told of each piece played on by <see cref="RegisterEquipmentUse"/>; nothing listens yet.</summary>
    public Orvo.Injection.Signal<Shell.Data.OrvoEquipmentType> TellMediatorToRegisterEquipmentUse { get; } = new();

    public GameDinosaur ChosenPlant => gameDinosaurs[dinosaurChosenIndex];

    public Dinosaur ChosenProgress => dinosaurs[dinosaurChosenIndex];

    protected override void OnActivated()
    {
        Runtime.Screen.RequestOrientation(ScreenOrientation.LandscapeLeft);
        ResetGame();
        audioService.PlayMusic();
    }

    public override void SetupController()
    {
        playerList = [new PlayerData(FirstPlayer, "")];
        view.animator.SetBool(GameTriggers.TagsEnabled, OrvoDeviceSession.TagEnabled);
        if (GameModel.NeedsReset)
            GameModel.Reset();
        view.animator.SetBool(ShowHowTo, GameModel.howToEnabled);
        availableEquipment = GameEquipment.Selected(OrvoDeviceSession);
        unlockedDinosaurs = GameModel.unlockedDinosaurs;
        dinosaurs = GameModel.modelDinosaurs!;
        if (dinosaurs.Length < gameDinosaurs.Count)
            dinosaurs = [.. dinosaurs, .. gameDinosaurs.Skip(dinosaurs.Length).Select(p => new Dinosaur(p.boneSprites.Count))];
        UpdateOldUnlocksToNewSystem();
        CheckForNewDinosaurUnlocks();
        foreach (var plant in dinosaurs)
            plant.animator = view.animator;
        Core.DayActivity.OrvoDevice = OrvoDevice;
        Core.DayActivity.BeginTracking();
    }

    protected override void OnDeactivated()
    {
        if (Core.DayActivity.isTracking)
            Core.DayActivity.EndTracking();
    }

    /// <summary>A new plant choice: the tiles refreshed, the round's flags cleared and the bag of dig kinds refilled.</summary>
    public void ResetGame()
    {
        CheckForNewDinosaurUnlocks();
        foreach (var flag in new[] { MilestoneFound, FossilFound, Dinosaur.FINISHED_DINOSAUR, Finished })
            view.animator.SetBool(flag, false);
        ResetEventTypesList();
    }

    /// <summary>The first three plants, and one more for each scan reward, can be chosen; saved at once.</summary>
    public void UpdateOldUnlocksToNewSystem()
    {
        for (var i = 0; i < dinosaurs.Length; i++)
        {
            if (i < StartingPlants || (unlockedDinosaurs > 0 && i <= unlockedDinosaurs + StartingPlants - 1))
                dinosaurs[i].hasUnlockedDinosaur = true;
        }
        KeepInRecord();
        DataService.Save();
    }

    public void CheckForNewDinosaurUnlocks()
    {
        for (var i = 0; i < Math.Min(unlockeableDinosaurs.Length, dinosaurs.Length); i++)
            unlockeableDinosaurs[i].SetUnlockedState(dinosaurs[i].hasUnlockedDinosaur, PlantIsUnlocked(i));
    }

    /// <summary>Whether plant <paramref name="i"/> has every part found.</summary>
    public bool PlantIsUnlocked(int i) => dinosaurs[i].IsComplete;

    /// <summary>A dig's find: the chosen plant gets one of its missing parts.</summary>
    public void FoundFossil()
    {
        view.animator.SetBool(FossilFound, true);
        lastChosenBoneIndex = ChosenProgress.UnlockRandom(Runtime.Random);
        Runtime.Log.Info("BONE", nameof(FoundFossil), $"DINO #: {dinosaurChosenIndex} BONE #: {lastChosenBoneIndex}");
    }

    public void ResetFossil() => view.animator.SetBool(FossilFound, false);

    /// <summary>
    /// Decides on a dig's start whether it yields a part: two chances in three, and surely after a dig that
    /// found nothing, so two digs in a row never both come up empty.
    /// </summary>
    public void DecideFind()
    {
        ResetFossil();
        if (Runtime.Random.Next(3) > 0 || lastEventWasFailed)
        {
            lastEventWasFailed = false;
            FoundFossil();
        }
    }

    /// <summary>Takes the visit's dig sites off the map.</summary>
    public void DeleteMarkers()
    {
        foreach (var site in validDigSites)
        {
            if (!site.IsDestroyed)
                Runtime.Lifecycle.Destroy(site.Object);
        }
        validDigSites.Clear();
        remainingValidDigSites.Clear();
    }

    /// <summary>The way out by the home button: the day's play ends and the record is kept and saved.</summary>
    public void ExitGame()
    {
        if (Core.DayActivity.isTracking)
            Core.DayActivity.EndTracking();
        KeepInRecord();
        DataService.Save();
    }

    public void PlaySFXString(string name) => audioService.Play(name);

    public void SetDinosaurChosenIndex(int i) => dinosaurChosenIndex = i;

    public QarvFossikaGameModel GetGameModel() => GameModel;

    public void CheckForNewMilestones() => TellMediatorToCheckForNewMilestones.Dispatch();

    public void RegisterEquipmentUse(Shell.Data.OrvoEquipmentType type) => TellMediatorToRegisterEquipmentUse.Dispatch(type);

    /// <summary>A plant grown: the celebration panels do the work, so nothing more happens here.</summary>
    public void CurrentPlantCompleted()
    {
    }

    void KeepInRecord()
    {
        GameModel.unlockedDinosaurs = unlockedDinosaurs;
        GameModel.modelDinosaurs = dinosaurs;
    }
}

using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Hoardlings.Orvlets;
using Orvo.Engine.Animation;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings;

/// <summary>
/// Runs the care game: it prepares each game, picks each round's care event, remembers the orvlet colours the
/// child has collected, counts the rounds, finishes the game and starts it again on play-again. The panels
/// call it and read its fields; the game's animator moves between the states on the parameters set here.
/// </summary>
public sealed partial class HoardlingsGameController : GameController<QarvHoardlingsGameModel>
{
    public const string EventType = "EventType", ShowHowTo = "ShowHowTo", InGame = "InGame", Finished = "Finished";
    public const string GotSpecial = "GotSpecial", ScanSuccess = "ScanSuccess", ShowFact = "ShowFact", NibbetRoom = "NibbetRoom";
    public const string InRoom = "InRoom";
    const float StageHideSeconds = 0.5f;

    bool subscribed;

    public SceneObject? ToyUnlock { get; set; }

    public QarvHoardlingsGameView view { get; set; } = null!;

    public OrvletBar? orvletBar { get; set; }

    public OrvoCanvasGroup? ResetCanvasGroup { get; set; }

    public OrvoCanvasGroup? GameEndCanvasGroup { get; set; }

    public OrvoCanvasGroup? CollectOrvletCanvasGroup { get; set; }

    public int orvletsCollected { get; set; }

    public int orvletsCollectedToWin { get; set; } = 6;

    public HoardlingsEvent currentEvent { get; set; } = new(MiniGameEventTypes.tickle, false);

    public bool tickeEventEnabled { get; set; } = true;
    public bool rattleEventEnabled { get; set; } = true;
    public bool xylophoneEventEnabled { get; set; } = true;
    public bool blowLeavesEventEnabled { get; set; } = true;
    public bool popBubblesEventEnabled { get; set; } = true;
    public bool revWhirraEventEnabled { get; set; } = true;
    public bool swingBallEventEnabled { get; set; } = true;
    public bool clapEventEnabled { get; set; } = true;
    public bool bounceBallEventEnabled { get; set; } = true;
    public bool rockToSleepEventEnabled { get; set; } = true;
    public bool swingBounceEventEnabled { get; set; } = true;
    public bool moveWhirraEventEnabled { get; set; } = true;

    /// <summary>The first round is always the clap, and most events bring their own Nibbetkin.</summary>
    public bool linkNibbetColorToEvents { get; set; } = true;

    public HoardlingsEvent[] botsEvents { get; private set; } = [];

    public List<HoardlingsEvent> enabledEvents { get; private set; } = [];

    public CollectableObject orvletLastUnlocked { get; set; } = new(CollectableObjectTypes.NULL, 0);

    /// <summary>The stage object; it carries <see cref="NibbetkinBase"/>.</summary>
    public SceneObject? baseOrvlet { get; set; }

    public int roomNibbetSelectedIndex { get; set; } = -1;

    public int roomNibbetLastCapturedIndex { get; set; } = -1;

    /// <summary>One tint per orvlet tier, standing in for a material.</summary>
    public Orvo.Engine.Drawing.Colour[] specialOrvletSpriteMaterials { get; set; } = [];

    public QarvHoardlingsGameModel hoardlingsGameModel { get; private set; } = null!;

    public QarvHoardlingsAudioServices audioServices { get; set; } = null!;

    public Nibbetkin? lastNibbet { get; private set; }

    public NibbetkinBase? Stage => baseOrvlet?.Get<NibbetkinBase>();

    Animator Game => view.animator;

    public override void SetupController()
    {
        base.SetupController();
        playerList = [new PlayerData(FirstPlayer, "")];
        Core.DayActivity.OrvoDevice = OrvoDevice;
    }

    protected override void OnFirstFrame() => StartGame();

    /// <summary>The game plays lying down: a screen turned upright is turned back.</summary>
    protected override void OnFrame()
    {
        if (Runtime.Screen.Orientation != ScreenOrientation.LandscapeLeft)
            Runtime.Screen.RequestOrientation(ScreenOrientation.LandscapeLeft);
    }

    /// <summary>The start of a game, on the scene's first frame and again on play-again.</summary>
    public void StartGame()
    {
        audioServices.PlayBGM(QarvHoardlingsAudioServices.TitleMusic, 1f);
        orvletLastUnlocked = new CollectableObject(CollectableObjectTypes.NULL, 0);
        Runtime.Screen.RequestOrientation(ScreenOrientation.LandscapeLeft);
        hoardlingsGameModel = GameModel;
        if (hoardlingsGameModel.Repair())
            DataService.Save();
        Game.SetBool(ShowHowTo, hoardlingsGameModel.howToEnabled);
        Game.SetBool(GameTriggers.TagsEnabled, OrvoDeviceSession.TagEnabled);
        if (!subscribed)
        {
            subscribed = true;
            ResetCanvasGroup?.onCanvasGroupEnterSuscribers += OnResetEnter;
            GameEndCanvasGroup?.onCanvasGroupEnterSuscribers += OnGameEnd;
            CollectOrvletCanvasGroup?.onCanvasGroupEnterSuscribers += OnSpecialCaught;
        }
        BuildEvents();
        ChooseRandomEvent();
        // Play-again keeps counting from where the game is: only a game that isn't counting yet starts.
        if (!Core.DayActivity.isTracking)
            Core.DayActivity.BeginTracking();
    }

    void BuildEvents()
    {
        bool[] on =
        [
            tickeEventEnabled, rattleEventEnabled, xylophoneEventEnabled, blowLeavesEventEnabled, popBubblesEventEnabled, revWhirraEventEnabled,
            swingBallEventEnabled, clapEventEnabled, bounceBallEventEnabled, rockToSleepEventEnabled, swingBounceEventEnabled, moveWhirraEventEnabled,
        ];
        botsEvents = [.. Enum.GetValues<MiniGameEventTypes>().Select(type => new HoardlingsEvent(type, on[(int)type]))];
        enabledEvents = [.. botsEvents.Where(e => e.enabled)];
    }

    /// <summary>Draws the next care event from the pool, so every enabled event plays once before any repeats.</summary>
    public void ChooseRandomEvent()
    {
        roomNibbetSelectedIndex = -1;
        if (enabledEvents.Count == 0)
            enabledEvents = [.. botsEvents.Where(e => e.enabled)];
        if (enabledEvents.Count == 0)
            return;
        if (orvletsCollected <= 0 && linkNibbetColorToEvents)
        {
            var clap = enabledEvents.FindIndex(e => e.type == MiniGameEventTypes.clap);
            if (clap >= 0)
            {
                currentEvent = enabledEvents[clap];
                enabledEvents.RemoveAt(clap);
            }
            else
                currentEvent = new HoardlingsEvent(MiniGameEventTypes.tickle, tickeEventEnabled);
        }
        else
        {
            var index = Runtime.Random.Next(enabledEvents.Count);
            currentEvent = enabledEvents[index];
            enabledEvents.RemoveAt(index);
        }
        Game.SetInteger(EventType, (int)currentEvent.type);
        if (enabledEvents.Count == 0)
            enabledEvents = [.. botsEvents.Where(e => e.enabled)];
    }

    public void SaveNibbet(int index)
    {
        hoardlingsGameModel.savedNibbets?.Add(index);
        DataService.Save();
    }

    public void CollectNibbet(Nibbetkin nibbet)
    {
        lastNibbet = nibbet;
        var collected = hoardlingsGameModel.newSpecialOrvletsUnlocked ??= [];
        if (nibbet.type != CollectableObjectTypes.NULL && !collected.Exists(o => o.type == nibbet.type))
            collected.Add(new CollectableObject(nibbet.type, 0));
    }

    /// <summary>Draws the round's new orvlet among the colours not collected yet; with none left it keeps the last.</summary>
    public void UnlockNewOrvlet()
    {
        var left = Enum.GetValues<CollectableObjectTypes>().Where(t => t != CollectableObjectTypes.NULL && !hoardlingsGameModel.HasCollected(t)).ToList();
        if (left.Count > 0)
            orvletLastUnlocked = new CollectableObject(left[Runtime.Random.Next(left.Count)], 0);
    }

    /// <summary>Stores the round's orvlet; an orvlet of no colour is never stored as collected.</summary>
    public void SaveCollectedOrvlets()
    {
        if (orvletLastUnlocked.type == CollectableObjectTypes.NULL)
            return;
        var collected = hoardlingsGameModel.newSpecialOrvletsUnlocked ??= [];
        if (collected.Find(o => o.type == orvletLastUnlocked.type) is { } found)
        {
            if (orvletLastUnlocked.tier > 3)
                return;
            found.tier = orvletLastUnlocked.tier;
        }
        else
            collected.Add(new CollectableObject(orvletLastUnlocked.type, 0));
        DataService.Save();
    }

    public void PlaySFX(string name) => audioServices.PlaySFX(name, 1f, 1f);

    public void PlayRandomSFXFrom(IReadOnlyList<string>? names)
    {
        if (names is { Count: > 0 })
            PlaySFX(names[Runtime.Random.Next(names.Count)]);
    }

    /// <summary>Hides the stage a moment after a round ends.</summary>
    IEnumerator<Wait?> HideStageSoon()
    {
        yield return Wait.Seconds(StageHideSeconds);
        baseOrvlet?.SetActive(false);
    }
}

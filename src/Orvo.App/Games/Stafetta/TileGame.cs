using Orvo.Engine.Drawing;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// The tile game: a picture is shown for three seconds, then a grid of picture tiles with a stopwatch. When
/// the time runs out the players must be holding every tile with that picture, and no other. Each round is
/// shorter than the last (6, 4, then 2 seconds); a miss goes back, and all rounds right go on to the reward.
/// </summary>
public sealed class TileGame() : StafettaCanvasGroup(StafettaGameStates.ScanMiniGame)
{
    public const float TRANSITION_TIME = 3.0f;

    public float[] timeRemainingPerRound { get; set; } = [6f, 4f, 2f];
    public List<Picture> Sprites { get; set; } = [];
    public Image? SetupImage { get; set; }
    public SceneObject? SetupScreen { get; set; }
    public SceneObject? GameScreen { get; set; }
    public SceneObject? CorrectScreen { get; set; }
    public int NumberOfRounds { get; set; } = 3;

    /// <summary>The fewest (x) and most (y) tiles that are made to show the target.</summary>
    public Vector2 NumberOfCorrectTiles { get; set; } = new(1f, 2f);

    public List<StopWatch> StopWatches { get; set; } = [];
    public int NumberOfRoundsPlayed { get; private set; }

    /// <summary>The picture to find in this round.</summary>
    public Picture? Target => SetupImage?.Picture;

    List<Tile>? tiles;
    StopWatch? listened;

    /// <summary>Every tile under the panel, hidden ones too, in the order they are laid out.</summary>
    public List<Tile> Tiles => tiles ??= [.. Object.GetAllInChildren<Tile>(includeInactive: true)];

    /// <summary>Rounds past the table of round times play as long as the last one.</summary>
    int Rounds => Math.Clamp(NumberOfRounds, 1, timeRemainingPerRound.Length);

    public override void CanvasGroupIsActive()
    {
        NumberOfRoundsPlayed = 0;
        SetupRound();
    }

    public override void CanvasGroupIsNotActive()
    {
        StopListening();
        foreach (var watch in StopWatches)
            watch.StopTimer();
        // Fingers left on the tiles lift with the game, so none is still down when the players take their places.
        Runtime.Input.CancelTouches();
    }

    void SetupRound()
    {
        ShowScreen(SetupScreen);
        // The fingers left on the last round's tiles lift, so each round starts from empty hands.
        Runtime.Input.CancelTouches();
        SetupTiles();
        var seconds = timeRemainingPerRound[Math.Min(NumberOfRoundsPlayed, timeRemainingPerRound.Length - 1)];
        foreach (var watch in StopWatches)
        {
            watch.TimeInSecdons = seconds;
            watch.ResetTimer();
        }
        StartRoutine(Later(TRANSITION_TIME, StartGame));
    }

    /// <summary>Deals the pictures and makes sure at least the drawn number of tiles, never more than there are, show the target.</summary>
    public void SetupTiles()
    {
        if (Sprites.Count == 0)
            return;
        foreach (var tile in Tiles)
            tile.TileSprite = Pick();
        var target = Pick();
        SetupImage?.Picture = target;
        var showing = Tiles.Count(t => t.TileSprite == target);
        var wanted = (int)(NumberOfCorrectTiles.X + (Runtime.Random.NextSingle() * (NumberOfCorrectTiles.Y + 1f - NumberOfCorrectTiles.X)));
        wanted = Math.Min(wanted, Tiles.Count);
        while (showing < wanted)
        {
            var tile = Tiles[Runtime.Random.Next(Tiles.Count)];
            if (tile.TileSprite == target)
                continue;
            tile.TileSprite = target;
            showing++;
        }
    }

    Picture Pick() => Sprites[Runtime.Random.Next(Sprites.Count)];

    void StartGame()
    {
        ShowScreen(GameScreen);
        foreach (var tile in Tiles)
            tile.AnimateEntry();
        if (StopWatches.Count > 0)
        {
            listened = StopWatches[0];
            listened.TimerTimedUpSignal.AddListener(TimedUp);
        }
        foreach (var watch in StopWatches)
            watch.StartTimer();
    }

    void TimedUp()
    {
        StopListening();
        NumberOfRoundsPlayed++;
        if (!IsAnswerRight())
        {
            gameStateAnimator?.SetTrigger(GameTriggers.Previous);
            return;
        }
        if (NumberOfRoundsPlayed < Rounds)
            TransitionToNewRound();
        else
            gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }

    /// <summary>Right when every tile showing the target is held and no other one is.</summary>
    public bool IsAnswerRight() => Tiles.All(t => t.Held == (t.TileSprite == Target));

    void TransitionToNewRound()
    {
        ShowScreen(CorrectScreen);
        StartRoutine(Later(TRANSITION_TIME, SetupRound));
    }

    void ShowScreen(SceneObject? shown)
    {
        SetupScreen?.SetActive(shown == SetupScreen);
        GameScreen?.SetActive(shown == GameScreen);
        CorrectScreen?.SetActive(shown == CorrectScreen);
    }

    void StopListening()
    {
        listened?.TimerTimedUpSignal.RemoveListener(TimedUp);
        listened = null;
    }

    static IEnumerator<Wait?> Later(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }
}

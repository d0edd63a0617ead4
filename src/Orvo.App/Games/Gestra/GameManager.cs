/*
 * Holds the mime game's two decks, an index into each, and the round counts. The first frame fills
 * the equipment deck from the controller's device session and shuffles both decks; after that
 * ChangeEquipment and ChangeItem move the indexes on and reshuffle at the end of a pass.
 * CurrentEquipment and CurrentItem index straight into the lists, so they throw on an empty deck.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Gestra;

/// <summary>
/// The mime game's two decks, the pieces of equipment and the secret things, each dealt in a fresh random
/// order per pass, and the count of rounds played since the scene opened.
/// </summary>
public sealed class GameManager : Component
{
    public const string RoundCounterParameter = "RoundCounter";

    public int roundCounter { get; private set; }

    public int totalRounds { get; private set; }

    public int totalRoundsWon { get; set; }

    public Animator? anim { get; set; }

    public GestrasGameController controller { get; set; } = null!;

    public List<OrvoEquipment> selectedEquipment { get; private set; } = [];

    public List<GuessItem> QarvGuessItem { get; set; } = [];

    public OrvoEquipmentIcon[] equipments { get; set; } = [];

    public int currentEquipmentCount { get; private set; }

    public int currentItemCount { get; private set; }

    public OrvoDevice? orvoDevice { get; set; }

    public IDataService? dataService { get; set; }

    public GestraAudioService? audioService { get; set; }

    public OrvoEquipment CurrentEquipment => selectedEquipment[currentEquipmentCount];

    public GuessItem CurrentItem => QarvGuessItem[currentItemCount];

    protected override void OnCreated()
    {
        // The scene slot keeps one live manager: a newcomer destroys its own object if another
        // holds the slot, and takes the slot if the holder is gone.
        if (Runtime.Service<GestraSceneSlot>().Manager is { IsDestroyed: false } other && other != this)
            Runtime.Lifecycle.Destroy(Object);
        else
            Runtime.Service<GestraSceneSlot>().Manager = this;
    }

    protected override void OnFirstFrame()
    {
        // Replaces the whole list, so the controller must be set before the first frame and
        // equipment put in earlier is lost.
        selectedEquipment = GameEquipment.Selected(controller.OrvoDeviceSession);
        ResetEquipment();
        ResetItem();
    }

    protected override void OnFrame() => anim?.SetInteger(RoundCounterParameter, roundCounter);

    public void ResetEquipment()
    {
        selectedEquipment.Shuffle(Runtime.Random);
        currentEquipmentCount = 0;
    }

    public void ResetItem()
    {
        QarvGuessItem.Shuffle(Runtime.Random);
        currentItemCount = 0;
    }

    public void ChangeEquipment()
    {
        // With three pieces the index runs 0, 1, 2, then the deck is reshuffled and it returns to
        // 0. The shuffle doesn't look back, so the last piece of one pass can open the next.
        if (++currentEquipmentCount >= selectedEquipment.Count)
            ResetEquipment();
    }

    public void ChangeItem()
    {
        if (++currentItemCount >= QarvGuessItem.Count)
            ResetItem();
    }

    public void IncrementRounds()
    {
        roundCounter++;
        totalRounds++;
    }

    public void TurnOffAllItem()
    {
        foreach (var item in QarvGuessItem)
            item.Item.SetActive(false);
    }

    public void RevealItem()
    {
        // Hiding the whole deck first leaves the current item as the one on show, whichever was
        // revealed before.
        TurnOffAllItem();
        CurrentItem.Item.SetActive(true);
        if (CurrentItem.ItemAudioID.Length > 0)
            audioService?.PlaySFX(CurrentItem.ItemAudioID, 1f, 1f);
    }

    /// <summary>
    /// totalRoundsWon is set from outside and keeps its value here.
    /// </summary>
    public void ResetRounds() => (roundCounter, totalRounds) = (0, 0);
}

using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>The extra plants: one for each of the first daily scans, and more as plants are grown.</summary>
public sealed partial class FossikaGameController
{
    /// <summary>
    /// The plant that growing one more plant unlocks, or none: the fourth after two are grown, the fifth after
    /// four, the sixth once the fourth or fifth is grown, the seventh once the fifth and sixth both are. Only the
    /// first plant still locked in that order is considered.
    /// </summary>
    public static int? ExtraPlantEarned(IReadOnlyList<Dinosaur> plants)
    {
        var grown = plants.Count(p => p.IsComplete);
        bool Open(int i) => plants[i].hasUnlockedDinosaur;
        bool Grown(int i) => plants[i].IsComplete;
        if (!Open(3))
            return grown >= 2 ? 3 : null;
        if (!Open(4))
            return grown >= 4 ? 4 : null;
        if (!Open(5))
            return Grown(3) || Grown(4) ? 5 : null;
        if (!Open(6))
            return Grown(4) && Grown(5) ? 6 : null;
        return null;
    }

    /// <summary>Run as a plant is grown: unlocks the extra plant it earned, if any, and saves.</summary>
    public void UnlockExtraPlants()
    {
        if (ExtraPlantEarned(dinosaurs) is not { } plant)
            return;
        dinosaurs[plant].hasUnlockedDinosaur = true;
        GameModel.modelDinosaurs![plant].hasUnlockedDinosaur = true;
        lastExtraDinosaurUnlockedIndex = plant;
        view.animator.SetBool(ExtraDinoUnlocked, true);
        DataService.Save();
    }

    /// <summary>
    /// A real scan's reward: the next of the three scan plants, or none once all three came. Says which plant
    /// it showed (it may have been unlocked by growing already).
    /// </summary>
    public int? TakeScanReward()
    {
        if (unlockedDinosaurs >= MostScanUnlocks)
            return null;
        var shown = unlockedDinosaurs + StartingPlants;
        unlockedDinosaurs++;
        UpdateOldUnlocksToNewSystem();
        return shown;
    }

    /// <summary>The words of the scan reward for the new count: "dino_4", "dino_5" or "dino_6".</summary>
    public static string ScanRewardKey(int count) => $"dino_{count + StartingPlants}";
}

using Orvo.App.Games.Framework.Scan;
using Orvo.App.Shell.Data;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings;

/// <summary>
/// The care game's saved record: the orvlets earned, the colours collected, the nine room objects, one care
/// record per Nibbetkin, the Nibbetkins met so far and the day it last asked for a tag. Lists stay absent in a
/// new record until <see cref="Reset"/> fills them or the file supplies them.
/// </summary>
public sealed class QarvHoardlingsGameModel : GameModel, ITaggedRecord
{
    public const string GameRecordId = "qarv-wobblekins-hoardlings";
    public const int RoomObjects = 9;
    public const int Nibbetkins = 8;

    public int orvletsTotalCount { get; set; }

    /// <summary>Collected colours in an older form, without tiers; only <see cref="UpdateModelToNewVersion"/> reads it.</summary>
    public List<CollectableObjectTypes>? specialOrvletsUnlocked { get; set; }

    /// <summary>The collected orvlet colours, at most one entry per colour.</summary>
    public List<CollectableObject>? newSpecialOrvletsUnlocked { get; set; }

    public int specialOrvletSelected { get; set; }

    public bool showOrvletRoomTutorial { get; set; }

    public OrvletObject[]? orvletRoomObjects { get; set; }

    public NibbetkinModel[]? nibbetkinModels { get; set; }

    /// <summary>Nibbetkin indices, one appended each time one is shown; repeats stay and are read as a set.</summary>
    public List<int>? savedNibbets { get; set; }

    public DateTime lastTaggedMoment { get; set; } = DateTime.MinValue;

    public override string? Id
    {
        get => GameRecordId;
        set { }
    }

    public void Reset()
    {
        orvletsTotalCount = 0;
        specialOrvletsUnlocked = [];
        newSpecialOrvletsUnlocked = [];
        specialOrvletSelected = 0;
        showOrvletRoomTutorial = true;
        orvletRoomObjects = FreshRoomObjects();
        nibbetkinModels = [.. Enumerable.Range(0, Nibbetkins).Select(_ => new NibbetkinModel())];
        savedNibbets = [];
        lastTaggedMoment = DateTime.MinValue;
    }

    /// <summary>
    /// Gives a record that lacks its care records (an older or damaged entry) what it misses, keeping the orvlets
    /// and the Nibbetkins it already holds. Says whether anything was added, so the caller saves.
    /// </summary>
    public bool Repair()
    {
        var repaired = nibbetkinModels is not { Length: Nibbetkins };
        if (repaired)
            nibbetkinModels = [.. Enumerable.Range(0, Nibbetkins).Select(i => nibbetkinModels is { } old && i < old.Length ? old[i] : new NibbetkinModel())];
        if (specialOrvletsUnlocked is null || newSpecialOrvletsUnlocked is null || savedNibbets is null || orvletRoomObjects is null)
            repaired = true;
        specialOrvletsUnlocked ??= [];
        newSpecialOrvletsUnlocked ??= [];
        savedNibbets ??= [];
        orvletRoomObjects ??= FreshRoomObjects();
        if (newSpecialOrvletsUnlocked.RemoveAll(o => o.type == CollectableObjectTypes.NULL) > 0)
            repaired = true;
        return repaired;
    }

    public void ResetOrvletResources()
    {
        foreach (var roomObject in orvletRoomObjects ?? [])
            roomObject.ResetActions();
    }

    /// <summary>Carries the colours of the older form into the newer one, at tier 0.</summary>
    public void UpdateModelToNewVersion()
    {
        newSpecialOrvletsUnlocked ??= [];
        var older = specialOrvletsUnlocked ?? [];
        for (var i = newSpecialOrvletsUnlocked.Count; i < older.Count; i++)
            newSpecialOrvletsUnlocked.Add(new CollectableObject(older[i], 0));
    }

    public OrvletObject GetCurrentOrvletObject()
    {
        orvletRoomObjects ??= FreshRoomObjects();
        return orvletRoomObjects[Math.Clamp(specialOrvletSelected, 0, orvletRoomObjects.Length - 1)];
    }

    /// <summary>Whether a colour has been collected, at any tier.</summary>
    public bool HasCollected(CollectableObjectTypes type) => newSpecialOrvletsUnlocked?.Exists(o => o.type == type) == true;

    OrvletObject[] FreshRoomObjects() => [.. Enumerable.Range(0, RoomObjects).Select(_ => new OrvletObject())];
}

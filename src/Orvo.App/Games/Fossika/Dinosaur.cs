using Newtonsoft.Json;
using Orvo.Engine.Animation;

namespace Orvo.App.Games.Fossika;

/// <summary>One plant's progress in the garden: which of its parts have been found, and whether it can be chosen.</summary>
public sealed class Dinosaur
{
    /// <summary>The game animator's bool raised when the last missing part is found.</summary>
    public const string FINISHED_DINOSAUR = "FinishedDinosaur";

    /// <summary>The game animator, set on every set-up; told when the plant is finished.</summary>
    [JsonIgnore]
    public Animator? animator;

    public List<bool> unlocks = [];

    public int numberOfBones;

    public bool hasUnlockedDinosaur;

    [JsonConstructor]
    Dinosaur() { }

    public Dinosaur(int parts)
    {
        numberOfBones = parts;
        unlocks = [.. Enumerable.Repeat(false, parts)];
    }

    [JsonIgnore]
    public bool IsComplete => !unlocks.Contains(false);

    /// <summary>The indexes of the parts not yet found, in ascending order.</summary>
    public List<int> getFalseIndexes() => [.. unlocks.Select((found, i) => (found, i)).Where(p => !p.found).Select(p => p.i)];

    /// <summary>Starts the plant over with every part missing; whether it can be chosen stays.</summary>
    public void eraseUnlocks()
    {
        unlocks.Clear();
        unlocks.AddRange(Enumerable.Repeat(false, numberOfBones));
    }

    /// <summary>
    /// Finds one missing part at random and returns its index, or −1 when none is missing. Finding the last one
    /// first tells the animator the plant is finished.
    /// </summary>
    public int UnlockRandom(Random random)
    {
        var missing = getFalseIndexes();
        if (missing.Count == 0)
            return -1;
        if (missing.Count == 1)
            animator?.SetBool(FINISHED_DINOSAUR, true);
        var index = missing[random.Next(missing.Count)];
        unlocks[index] = true;
        return index;
    }
}

using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;

namespace OrvoGestra;

/// <summary>
/// What the spinner form of the game rolls to: a piece of equipment and an animal, or, after a tag scan, two
/// different animals to mix into one.
/// </summary>
public sealed class OrvoGestra : Component
{
    public const int HybridCount = 2;

    public List<EquipmentObject> Equipments { get; set; } = [];

    public List<AnimalObject> Animals { get; set; } = [];

    public List<AnimalObject> HybridAnimals { get; } = [];

    public EquipmentObject? Equipment { get; private set; }

    public AnimalObject? Animal { get; private set; }

    public void Setup(OrvoEquipmentType equipmentType, bool hybridMode)
    {
        Equipment = Equipments.FirstOrDefault(e => e.EquipmentType == equipmentType);
        if (!hybridMode)
        {
            Animal = Animals[Runtime.Random.Next(Animals.Count)];
            return;
        }
        HybridAnimals.Clear();
        while (HybridAnimals.Count < HybridCount)
        {
            var animal = Animals[Runtime.Random.Next(Animals.Count)];
            if (!HybridAnimals.Contains(animal))
                HybridAnimals.Add(animal);
        }
    }
}

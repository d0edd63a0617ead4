using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;

namespace OrvoGestra;

/// <summary>A piece of equipment the equipment spinner can land on.</summary>
public sealed record EquipmentObject(OrvoEquipmentType EquipmentType, string NameKey, Picture Sprite);

/// <summary>An animal the animal spinners can land on, with its picture for the two-animal mix.</summary>
public sealed record AnimalObject(string NameKey, Picture Sprite, Picture HybridSprite);

using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Hoardlings.Equipment;

/// <summary>The care game's pictures of one kind of equipment: its button icon and the pictures to choose from.</summary>
public sealed record OrvoHLEquipmentIcon(OrvoEquipmentType type, Picture icon, Picture[] equipment);

using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Hidlo;

/// <summary>The picture the equipment panel shows for one kind of equipment.</summary>
public sealed record EquipmentIconEntry(OrvoEquipmentType type, Picture sprite);

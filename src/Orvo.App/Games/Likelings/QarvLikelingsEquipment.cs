using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Likelings;

/// <summary>The board's picture of one base type of equipment.</summary>
public sealed record QarvLikelingsEquipment(OrvoEquipmentType type, Picture icon);

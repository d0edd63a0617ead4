using Orvo.Engine.Drawing;

namespace Orvo.App.Shell.Data;

/// <summary>A picture for one equipment type, as game scenes list them.</summary>
public sealed record OrvoEquipmentIcon(OrvoEquipmentType OrvoEquipmentType, Picture OrvoEquipmentSprite);

using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>The panel of one base kind's variant tiles on the variants screen.</summary>
public sealed record EquipmentPanel(OrvoEquipmentType OrvoEquipmentType, SceneObject Panel);

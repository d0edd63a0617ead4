using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>A piece of equipment is to join (true) or leave (false) the session's selection. Each selection screen has its own.</summary>
public sealed class EquipmentSelectedSignal : Signal<OrvoEquipmentType, bool>;

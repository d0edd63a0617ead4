namespace Orvo.App.Shell.Data;

/// <summary>
/// The kinds of playground equipment. A base type is a multiple of 100; its variants are the base plus 1 to 5.
/// Stored as numbers.
/// </summary>
public enum OrvoEquipmentType
{
    bridge = 100,
    bridge_plank = 101,
    bridge_bars = 102,
    bridge_rope = 103,
    climber = 200,
    climber_step = 201,
    climber_moulded = 202,
    climber_rope = 203,
    climber_rock = 204,
    climber_playcube = 205,
    overhang = 300,
    overhang_bars = 301,
    overhang_rings = 302,
    slide = 400,
    slide_single = 401,
    slide_roller = 402,
    slide_spiral = 403,
    slide_covered = 404,
    slide_multi = 405,
    swing = 500,
    swing_seated = 501,
    swing_tire = 502,
    tube = 600,
    tube_straight = 601,
    tube_curved = 602,
    ramp = 700,
    zipline = 800,
    spinner = 900,
}

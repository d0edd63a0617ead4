using Newtonsoft.Json;
using Orvo.Engine.Platform;

namespace Orvo.App.Shell.Data;

/// <summary>One piece of equipment in a playground: its type and the times it was played on.</summary>
public sealed class OrvoEquipment
{
    public const int ENUM_BRIDGE = 100;
    public const int ENUM_CLIMBER = 200;
    public const int ENUM_OVERHANG = 300;
    public const int ENUM_SlIDE = 400;
    public const int ENUM_SWING = 500;
    public const int ENUM_TUBE = 600;
    public const int ENUM_RAMP = 700;
    public const int ENUM_ZIPLINE = 800;
    public const int ENUM_SPINNER = 900;
    public const int ENUM_MODIFIER = 100;

    /// <summary>The tag colour of each base type. Ramps, ziplines and spinners carry no tag.</summary>
    public static readonly IReadOnlyDictionary<OrvoEquipmentType, OrvoTagType> TagMapDict = new Dictionary<OrvoEquipmentType, OrvoTagType>
    {
        [OrvoEquipmentType.bridge] = OrvoTagType.orange,
        [OrvoEquipmentType.climber] = OrvoTagType.red,
        [OrvoEquipmentType.overhang] = OrvoTagType.purple,
        [OrvoEquipmentType.slide] = OrvoTagType.yellow,
        [OrvoEquipmentType.swing] = OrvoTagType.green,
        [OrvoEquipmentType.tube] = OrvoTagType.blue,
    };

    public OrvoEquipment()
    {
    }

    public OrvoEquipment(OrvoEquipmentType type) => EquipmentType = type;

    public OrvoEquipmentType EquipmentType { get; set; }

    public List<DateTime> TimesPlayed { get; set; } = [];

    [JsonIgnore]
    public OrvoEquipmentType BaseEquipmentType => GetBaseEquipmentType(EquipmentType);

    /// <summary>The colour of the base type's tag, or <c>none</c> for the types that have no tag.</summary>
    [JsonIgnore]
    public OrvoTagType TagType => TagMapDict.GetValueOrDefault(BaseEquipmentType, OrvoTagType.none);

    [JsonIgnore]
    public int NumberOfTimePlayed => TimesPlayed.Count;

    public void Play(IClock clock) => TimesPlayed.Add(clock.UtcNow);

    public static OrvoEquipmentType GetBaseEquipmentType(OrvoEquipmentType type) =>
        (OrvoEquipmentType)((int)type / ENUM_MODIFIER * ENUM_MODIFIER);

    public static bool IsSameBaseEquipmentType(OrvoEquipmentType type1, OrvoEquipmentType type2) =>
        GetBaseEquipmentType(type1) == GetBaseEquipmentType(type2);

    /// <summary>Two records are the same equipment when their types are; play dates don't count.</summary>
    public override bool Equals(object? obj) => obj is OrvoEquipment other && other.EquipmentType == EquipmentType;

    public override int GetHashCode() => (int)EquipmentType;

    public override string ToString() => $"[OrvoEquipment: EquipmentType={EquipmentType} TagType={TagType}]";
}

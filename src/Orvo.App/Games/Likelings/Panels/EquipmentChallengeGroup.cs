using Orvo.App.Games.Likelings;
using Orvo.App.Shell.Data;
using Orvo.Engine.UI;

namespace QarvLikelings;

/// <summary>The challenge: the piece the pawn stands on, and how many times to use it, as the die said.</summary>
public sealed class EquipmentChallengeGroup : LikelingsPanel
{
    public const string HeaderKey = "lk_challenge";
    public const string EquipmentKeyPrefix = "common_long_equipment_";

    /// <summary>A deep red that reads on the cream bubble, for the number of times.</summary>
    public const string TimesColour = "#C9372F";

    public QarvLikelingsGameController controller { get; set; } = null!;

    public List<EquipmentGroup> equipmentGroups { get; set; } = [];

    public Text? equipmentChallengeHeaderText { get; set; }

    /// <summary>A figure of each Wobblekin, named by its type; only the one whose path is being walked shows.</summary>
    public List<Orvo.Engine.Scenes.SceneObject> cheering { get; set; } = [];

    protected override void OnEnter()
    {
        controller.TrackModerateActivity(false, QarvLikelingsGameController.FirstPlayer);
        var type = controller.currentEquipmentNode?.type ?? default;
        foreach (var picture in equipmentGroups)
            picture.Object.SetActive(false);
        equipmentGroups.FirstOrDefault(g => g.type == type)?.Object.SetActive(true);
        var walking = controller.GetSelectedNode()?.type.ToString();
        foreach (var figure in cheering)
        {
            figure.SetActive(figure.Name == walking);
            if (figure.ActiveSelf)
                figure.Get<Orvo.App.Kit.Cast.Character>()?.Cheer();
        }
        controller.SendLikelingsEquipmentUsedEvent(controller.lastRollResult, type);
        equipmentChallengeHeaderText?.Value = Header(controller.LocalizationService, type, controller.lastRollResult);
    }

    protected override void OnExit() => controller.TrackLightActivity(false, QarvLikelingsGameController.FirstPlayer);

    /// <summary>"USE THE SLIDE TWICE TO CONTINUE", the number of times in colour.</summary>
    public static string Header(OrvoCore.Localization texts, OrvoEquipmentType type, int roll)
    {
        var times = texts.GetText(roll switch { 3 => "lk_three_times", 2 => "lk_twice", _ => "lk_once" }).ToUpperInvariant();
        var template = texts.GetText(HeaderKey).ToUpperInvariant();
        return template.Replace("{0}", texts.GetText(EquipmentKeyPrefix + type).ToUpperInvariant(), StringComparison.Ordinal)
            .Replace("{1}", $"<color={TimesColour}>{times}</color>", StringComparison.Ordinal);
    }
}

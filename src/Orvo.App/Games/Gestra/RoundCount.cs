using System.Globalization;
using Orvo.App.Games.Framework;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Gestra;

/// <summary>"Round 3": the round being played, counted from the grown-up's turns.</summary>
public sealed class RoundCount(Text text, GameManager manager) : Component
{
    public const string Key = "round";

    protected override void OnFrame() =>
        text.Value = $"{Object.Require<OrvoLocalizedServiceView>().GetLocalizedText(Key)} {(manager.totalRounds + 1).ToString(CultureInfo.InvariantCulture)}";
}

/*
 * Checks how the app's language is picked from the system culture or the user's override, and how
 * an achievement's id is built from its config.
 */
using System.Globalization;
using Orvo.App.Shell.Data;
using Orvo.Engine;

namespace Orvo.Tests.App.Shell.Data;

public sealed class LanguageAndRecordTests
{
    /// <summary>
    /// The number is how many log lines report Portuguese as undefined. French from France gives
    /// FrenchCA with no such line, so the region need not match.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", OrvoLanguage.English, 1)]
    [InlineData("fr-FR", OrvoLanguage.FrenchCA, 0)]
    [InlineData("he-IL", OrvoLanguage.Hebrew, 0)]
    public void The_system_language_maps_to_the_apps_and_others_fall_back_to_english(string culture, OrvoLanguage expected, int warnings)
    {
        var log = new Log();
        var lines = new List<string>();
        // Attached before the lookup, since a line logged earlier would not be collected.
        log.LineWritten += (_, line) => lines.Add(line);
        Assert.Equal(expected, OrvoLanguageService.GetOrvoLanguageFromSystem(CultureInfo.GetCultureInfo(culture), log));
        Assert.Equal(warnings, lines.Count(line => line.Contains("No orvo language defined for: Portuguese", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_users_choice_wins_over_the_system()
    {
        var device = new OrvoDevice { LanguageOverwrite = OrvoLanguage.German };
        Assert.Equal(OrvoLanguage.German, OrvoLanguageService.Current(device, CultureInfo.GetCultureInfo("en-GB"), new Log()));
    }

    [Fact]
    public void An_achievement_is_named_for_its_equipment_and_count()
    {
        // The id joins the equipment name and the count, here slide and 5, and the achievement
        // takes over its config's id.
        var slide = new OrvoAchievementConfig { EquipmentType = OrvoEquipmentType.slide, TimePlayed = 5 };
        Assert.Equal("achievement_slide_5", slide.Id);
        Assert.Null(slide.DescriptionPrefix);
        Assert.Equal("achievement_slide_5", new OrvoAchievement(slide).Id);
    }
}

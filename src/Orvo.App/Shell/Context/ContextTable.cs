namespace Orvo.App.Shell.Context;

/// <summary>
/// The contexts a scene's context view can name, by full class name and, failing that, by plain class name. One
/// table per run, taken with <c>Runtime.Service&lt;ContextTable&gt;()</c>; it starts with the app's contexts.
/// </summary>
public sealed class ContextTable
{
    readonly Dictionary<string, Func<Orvo.Injection.Context>> byFullName = new(StringComparer.Ordinal);
    readonly Dictionary<string, string?> fullNames = new(StringComparer.Ordinal);

    public ContextTable()
    {
        // The app's contexts, one line each, as their screens and games are written.
        Add<Screens.Start.StartContext>();
        Add<Screens.Intro.IntroContext>();
        Add<Screens.Present.OrvoPresentContext>();
        Add<Screens.Present.QarvPresentContext>();
        Add<Screens.Main.MainContext>();
        Add<Screens.EquipmentSelect.EquipmentSelectContext>();
        Add<Screens.EquipmentSelect.ExtendedEquipmentSelectContext>();
        Add<Screens.TagSelect.TagSelectContext>();
        Add<Screens.Settings.SettingsContext>();
        Add<Screens.Settings.ContainerSettingsContext>();
        Add<Screens.Privacy.PermissionsAgreementContext>();
        Add<Screens.Privacy.PrivacyBlurbContext>();
        Add<Screens.Privacy.PrivacyStatementContext>();
        Add<Screens.Rating.RatingContext>();
        Add<Screens.Achievements.AchievementsContext>();
        Add<Screens.AgeVerification.MenuButtonsContext>();
        Add<Screens.DLCSceneSelect.DLCSceneSelectContext>();
        Add<OrvoGestra.GestraContext>();
        Add<OrvoStafetta.StafettaGameContext>();
        Add<Games.Likelings.QarvLikelingsGameContext>();
        Add<OrvoFramework.OrvoGame.QarvHidloGameContext>();
        Add<Games.Fossika.QarvFossikaGameContext>();
        Add<OrvoFramework.OrvoGame.QarvHoardlingsGameContext>();
        Add<OrvoFramework.OrvoGame.ARJackInBoxContext>();
        Add<OrvoFramework.OrvoGame.TagScanContext>();
        Add<OrvoFramework.OrvoGame.ARScanContext>();
        Add<OrvoFramework.OrvoGame.OrvoTagsightScanContext>();
        Add<OrvoFramework.Map.MainMapContext>();
        Add<OrvoFramework.OrvoGame.MapContext>();
        Add<Nursery.ARRoomContext>();
    }

    public ContextTable Add<TContext>() where TContext : Orvo.Injection.Context, new()
    {
        Func<Orvo.Injection.Context> make = static () => new TContext();
        var type = typeof(TContext);
        var fullName = type.FullName ?? type.Name;
        byFullName[fullName] = make;
        // Two contexts that share a plain name can only be told apart by their full names.
        fullNames[type.Name] = fullNames.TryGetValue(type.Name, out var known) && known != fullName ? null : fullName;
        return this;
    }

    /// <summary>Makes the context of that name; an unknown or ambiguous name is an error.</summary>
    public Orvo.Injection.Context Create(string name)
    {
        if (byFullName.TryGetValue(name, out var make))
            return make();
        if (fullNames.TryGetValue(name, out var fullName))
            return fullName is null
                ? throw new InvalidOperationException($"'{name}' names more than one context; use its full name.")
                : byFullName[fullName]();
        throw new InvalidOperationException($"There is no context called '{name}'.");
    }
}

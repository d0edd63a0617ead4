/*
 * Drives the equipment screen inside a running app and checks what taps do to the session's
 * selection, the variant badge, the confirm button and the report sent on leaving. OnEquipment
 * boots the app and hands out the live session; Chosen and On then read the session and the
 * screen's components. Both sides meet in SessionUpdatedSignal: the screen refreshes when it is
 * dispatched, so a test that edits the selection by hand has to dispatch it too. The last test
 * needs no app and lays each tile out in a KitRun to measure its caption in the languages of the
 * label file.
 */
using Orvo.App.Kit.Layout;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Root;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;

namespace Orvo.Tests.App.Shell.Screens;

public sealed class EquipmentSelectTests
{
    /// <summary>
    /// Waits for the intro before asking the menu for the equipment screen, so the jump starts from
    /// a settled menu state. The session comes from the app's own bindings, so changes a test makes
    /// to it are seen by the screen. The caller owns the returned run and must dispose it.
    /// </summary>
    static ShellRun OnEquipment(out OrvoDeviceSession session)
    {
        var app = new ShellRun();
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        app.Menu.Play(OrvoScene.EquipmentSelect);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        session = app.Root.Bindings.Get<OrvoDeviceSession>();
        return app;
    }

    /// <summary>
    /// Keeps the order in which the pieces were added, which the list comparisons in the tests
    /// depend on.
    /// </summary>
    static List<OrvoEquipmentType> Chosen(OrvoDeviceSession session) => [.. session.SelectedEquipments.Select(e => e.EquipmentType)];

    /// <summary>
    /// Looks only inside the active equipment scene, at any depth. The scene has to be on screen,
    /// because both lookups are taken as non-null.
    /// </summary>
    static T On<T>(ShellRun app, string name) where T : Component =>
        app.Run.Runtime.Scenes.FindActive(OrvoScene.EquipmentSelect)!.FindDeep(name)!.Require<T>();

    [Fact]
    public void A_press_that_lasts_a_frame_opens_the_variants_and_a_kind_without_variants_switches_on_its_own_code()
    {
        using var app = OnEquipment(out var session);
        var updates = 0;
        app.Root.Bindings.Get<SessionUpdatedSignal>().AddListener(() => updates++);

        // The zipline has no variants, so a tap puts its own code in the session and a second tap
        // takes it out, one update each.
        app.Run.Ui.Tap(nameof(OrvoEquipmentType.zipline));
        Assert.Equal([OrvoEquipmentType.zipline], Chosen(session));
        app.Run.Ui.Tap(nameof(OrvoEquipmentType.zipline));
        Assert.Empty(session.SelectedEquipments);
        Assert.Equal(2, updates);

        // A kind with variants opens the popup instead. The session carries the kind across to it
        // in ExtendedEquipmentToSelect, and opening alone adds nothing to the selection.
        app.Run.Ui.Tap(nameof(OrvoEquipmentType.climber));
        app.WaitForScreen(OrvoScene.ExtendedEquipmentSelect);
        Assert.Equal(OrvoEquipmentType.climber, session.ExtendedEquipmentToSelect);
        Assert.Empty(session.SelectedEquipments);
        var popup = app.Run.Runtime.Scenes.FindActive(OrvoScene.ExtendedEquipmentSelect)!;
        Assert.NotNull(popup.FindDeep($"{OrvoEquipmentType.climber}Variants"));
        // The popup holds the variants of the asked kind and not those of slide, another kind that
        // has some.
        Assert.Null(popup.FindDeep($"{OrvoEquipmentType.slide}Variants"));
    }

    [Fact]
    public void A_quick_tap_adds_the_first_variant_and_switching_off_takes_every_variant_away()
    {
        using var app = OnEquipment(out var session);
        var slide = On<LongPressedToggle>(app, nameof(OrvoEquipmentType.slide));
        var view = On<EquipmentSelectLongPressToggleView>(app, nameof(OrvoEquipmentType.slide));

        // Down and up before any frame: a tap, not a hold.
        slide.OnFingerDown(null!);
        slide.OnFingerUp(null!);
        Assert.Equal([OrvoEquipmentType.slide_single], Chosen(session));
        // One variant shows no badge; the count appears from two on.
        Assert.False(view.Counter!.ActiveSelf);

        // Adding to the list directly tells nobody, so the signal is dispatched by hand to make
        // the tile count again.
        var selected = app.Root.Bindings.Get<SessionUpdatedSignal>();
        session.SelectedEquipments.AddRange([new(OrvoEquipmentType.slide_spiral), new(OrvoEquipmentType.swing_tire)]);
        selected.Dispatch();
        Assert.True(view.Counter.ActiveSelf);
        // Three pieces are chosen now, but swing_tire is not a slide, so the slide tile counts
        // slide_single and slide_spiral: 2.
        Assert.Equal("2", view.CounterText!.Value);

        var updates = 0;
        selected.AddListener(() => updates++);
        slide.OnFingerDown(null!);
        slide.OnFingerUp(null!);
        Assert.Equal([OrvoEquipmentType.swing_tire], Chosen(session));
        // This one tap removes two slide variants and the signal fires twice, so a listener must
        // cope with several updates for a single tap.
        Assert.Equal(2, updates);
        Assert.False(view.Counter.ActiveSelf);

        // The badge comes back when the count rises again.
        session.SelectedEquipments.AddRange([new(OrvoEquipmentType.slide_roller), new(OrvoEquipmentType.slide_multi)]);
        selected.Dispatch();
        Assert.True(view.Counter.ActiveSelf);
    }

    /// <summary>
    /// Rows run from nothing chosen, where the button is dead, through two pieces, where it can be
    /// pressed but sends No, to three, where it sends Yes. Interactable and trigger therefore
    /// change at different counts.
    /// </summary>
    [Theory]
    [InlineData(0, false, MenuStateTrigger.No)]
    [InlineData(2, true, MenuStateTrigger.No)]
    [InlineData(3, true, MenuStateTrigger.Yes)]
    public void The_confirm_button_goes_on_with_yes_from_three_pieces(int pieces, bool interactable, string trigger)
    {
        using var app = OnEquipment(out var session);
        // The same kind is added repeatedly, so the count is of pieces and not of distinct kinds.
        session.SelectedEquipments.AddRange(Enumerable.Range(0, pieces).Select(_ => new OrvoEquipment(OrvoEquipmentType.ramp)));
        app.Root.Bindings.Get<SessionUpdatedSignal>().Dispatch();
        Assert.Equal(interactable, On<Orvo.Engine.UI.Button>(app, EquipmentSelectScene.Confirm).Interactable);
        Assert.Equal(trigger, On<OrvoButtonView>(app, EquipmentSelectScene.Confirm).MenuStateTriggerString);
    }

    [Fact]
    public void Leaving_with_nothing_chosen_still_reports_an_empty_selection()
    {
        using var app = OnEquipment(out _);
        app.Menu.Play(OrvoScene.Intro);
        app.WaitForScreen(OrvoScene.Intro);
        app.Run.Step(10);
        var reported = Assert.Single(app.Cloud.Events("equip_select"));
        // The event must be there with an empty array; leaving it out when nothing is chosen would
        // fail the Single above.
        Assert.Empty(reported["equipSelect"]!["selected"]!.AsArray());
    }

    [Fact]
    public void Every_equipment_name_fits_its_tile_in_every_language()
    {
        using var run = new Orvo.Tests.App.Kit.KitRun();
        var labels = OrvoCore.BuiltInTexts.Area("equipment/labels.json");
        var crowded = new List<string>();
        // Kinds without an entry in the label file have no name to measure and are passed over.
        foreach (var type in Enum.GetValues<OrvoEquipmentType>().Where(t => labels[EquipmentTiles.NameKey(t)] is not null))
        {
            var tile = run.Show(EquipmentTiles.Variant(type).At(Anchor.Centre));
            var caption = tile.FindDeep("Caption")!.Require<Orvo.Engine.UI.Text>();
            var picture = tile.FindDeep("Picture")!.Rect;
            foreach (var (language, name) in (Newtonsoft.Json.Linq.JObject)labels[EquipmentTiles.NameKey(type)]!)
            {
                caption.Value = (string)name!;
                // The caption is laid out again in a frame, so without this step the measurements
                // would belong to the previous language.
                run.Fixture.Step();
                // Neither past the card's edges nor over its picture.
                var words = caption.Layout!;
                // Height of the words' upper edge above the tile's bottom, for words centred in
                // the caption's box. With the box at 10, 40 high, and words 20 high it is 10 + (40
                // + 20) / 2 = 40.
                var top = caption.Rect.AnchoredPosition.Y + ((caption.Rect.Size.Y + words.Size.Y) / 2f);
                // The picture hangs from the tile's top, so its lower edge is converted to the
                // same bottom-up measure: a tile 200 high with a picture 120 high at -10 gives -10
                // + 200 - 120 = 70. Words may reach 4 units past that edge.
                var pictureBottom = picture.AnchoredPosition.Y + tile.Rect.Size.Y - picture.Size.Y;
                if (words.Overflows || top > pictureBottom + 4f)
                    crowded.Add($"{type} in {language}: {name} ({words.FontSize:0}, {words.LineCount} lines)");
            }
            run.Fixture.Runtime.Lifecycle.Destroy(tile);
        }
        // Crowded names are gathered first and reported together, so one run lists them all with
        // font size and line count.
        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }
}

/*
 * Checks the kit's controls as a player meets them: buttons, keycap hints, switches and the pager,
 * along with the colour and size rules they share. Tests that need a control on screen put it on a
 * KitRun's canvas with Show, which also runs a frame, then tap it or change its words and step
 * again before reading the layout. Sounds are read from the UiSounds service's History, which
 * keeps them in the order they were asked for. The contrast and size tests at the end work on
 * plain values, apart from the green faces, which are built and searched for their marks.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Kit;

public sealed class ControlTests
{
    [Fact]
    public void A_button_sounds_as_the_finger_lands_and_acts_on_the_tap_and_a_locked_one_only_says_so()
    {
        using var run = new KitRun();
        var taps = 0;
        run.Show(Buttons.Next(() => taps++));
        // The locked button would add 100, so a total of 1 shows both that Next acted once and
        // that the lock held; a wrong 101 would name the culprit.
        var locked = run.Show(Buttons.Round("Camera", "camera", Palette.Teal, () => taps += 100).At(Anchor.Centre));
        locked.Get<Button>()!.Interactable = false;
        run.Fixture.Ui.Tap("Next");
        // A child may still press a locked control: it answers, but does nothing.
        var centre = UiDriver.CentreOf(locked);
        run.Fixture.Runtime.Input.TouchDown(9, centre);
        run.Fixture.Step();
        run.Fixture.Runtime.Input.TouchUp(9, centre);
        run.Fixture.Step();
        Assert.Equal(1, taps);
        // The order matters: Go comes from the first tap and Locked from the second, so a locked
        // button still makes a sound of its own.
        Assert.Equal([UiSounds.Go, UiSounds.Locked], run.Fixture.Runtime.Service<UiSounds>().History);
    }

    [Fact]
    public void A_keycap_hint_shows_on_a_keyboard_and_goes_once_a_real_finger_is_seen()
    {
        using var run = new KitRun();
        var hint = run.Show(KeycapHint.Make("BlowKey", "B", "wind", "Hold to blow").At(Anchor.Centre));
        run.Fixture.Step();
        Assert.True(hint.Find("Cap")!.ActiveInHierarchy);
        // The hint has to notice this while it is already on show, so the flag is set after the
        // first check and a frame is run before the second.
        run.Fixture.Runtime.Service<Orvo.Engine.Input.StandIns>().HasTouchScreen = true;
        run.Fixture.Step();
        Assert.False(hint.Find("Cap")!.ActiveInHierarchy);
        Assert.False(hint.Get<Panel>()!.Enabled);
    }

    [Fact]
    public void A_named_key_s_cap_fits_the_word_it_shows_in_each_language_and_moves_what_stands_beside_it()
    {
        using var run = new KitRun();
        var hint = run.Show(KeycapHint.Make("ShakeKey", "Space", "shake", "Press to shake").At(Anchor.Centre));
        var word = hint.Find("Cap/Key")!.Require<Text>();
        foreach (var name in new[] { "Space", "Leertaste", "רווח", "B" })
        {
            word.Value = name;
            run.Fixture.Step();
            // The cap's bounds hang on the word's own width. A word 30 wide allows a cap of 50 to
            // 70, and one 100 wide allows 64 to 140, so a short word may sit in a 64-wide cap but
            // a long one can't be squeezed below that.
            var cap = hint.Find("Cap")!.Rect;
            // Room for the word and a little either side, but none kept for a longer word in another language.
            Assert.InRange(cap.Size.X, MathF.Min(64f, word.PreferredSize.X + 20f), MathF.Max(64f, word.PreferredSize.X + 40f));
            // The word's laid-out width has to match its preferred width, which shows that the cap
            // grew to fit and the text wasn't shrunk or wrapped.
            Assert.Equal(word.PreferredSize.X, word.Layout!.Size.X, 1f);
            var icon = hint.Find("Icon-shake")!.Rect;
            // The icon stands after a 12 margin, the cap and a 12 gap: a cap of 64 puts it at 88,
            // and a cap of 100 at 124.
            Assert.Equal(12f + cap.Size.X + 12f, icon.AnchoredPosition.X, 0.5f);
            // The hint's own width follows the cap too, so a cap of 64 gives 64 + 64 + 200 + 24 =
            // 352.
            Assert.Equal(cap.Size.X + 64f + 200f + 24f, hint.Rect.Size.X, 0.5f);
        }

        // Turned round for Hebrew, the cap leads from the right, and a change of word moves the icon the other way.
        hint.Require<Orvo.App.Shell.MenuWidgets.RightToLeftMirror>().Apply(true);
        foreach (var name in new[] { "רווח", "Space" })
        {
            word.Value = name;
            run.Fixture.Step();
            var (cap, icon) = (hint.Find("Cap")!.Rect, hint.Find("Icon-shake")!.Rect);
            // The sum is the one used before mirroring with its sign turned, so a 64-wide cap puts
            // the icon at -88. Changing the word after Apply proves that later layouts keep to the
            // mirrored side.
            Assert.Equal(-(12f + cap.Size.X + 12f), icon.AnchoredPosition.X, 0.5f);
        }
    }

    [Fact]
    public void A_wide_button_that_may_widen_keeps_its_words_whole_up_to_its_widest_and_its_pivot_s_edge_in_place()
    {
        using var run = new KitRun();
        var skip = run.Show(Buttons.Wide("Skip", "Skip", Palette.Cream, icon: "skip", width: 260f, widest: 390f).At(Anchor.Centre, Vector2.Zero));
        var words = skip.Find("Label")!.Require<Text>();
        // The pivot is the bottom-left corner, so the left edge is the one that must stay put. It
        // is measured before any word changes, and all growth has to go to the right.
        var left = UiDriver.BoundsOf(skip).Min.X;
        foreach (var (word, whole) in new[] { ("Skip", true), ("Überspringen", true), ("Leum seachad", true), ("Überspringen und weiterspielen", false) })
        {
            words.Value = word;
            run.Fixture.Step();
            Assert.InRange(skip.Rect.Size.X, 260f, 390f);
            Assert.Equal(left, UiDriver.BoundsOf(skip).Min.X, 0.5f);
            // Whole words keep the label's size; only one longer than the widest button shrinks.
            Assert.Equal(whole, words.Layout!.FontSize >= TextStyles.Label.Size - 0.01f);
        }
        // Going back to the short word must give exactly the starting width, so the button may not
        // hold on to the width a longer word needed.
        words.Value = "Skip";
        run.Fixture.Step();
        Assert.Equal(260f, skip.Rect.Size.X);
    }

    [Fact]
    public void A_switch_flips_with_its_sound_and_shows_a_tick_only_while_on()
    {
        using var run = new KitRun();
        var heard = new List<bool>();
        var music = run.Show(Toggles.Switch("Music", on: false, heard.Add).At(Anchor.Centre));
        run.Fixture.Ui.Tap("Music");
        // Thirty frames let the knob finish its slide, because its resting place is compared with
        // the other side's further down.
        run.Fixture.Step(30);
        Assert.True(music.Find("Knob/Icon-check")!.ActiveSelf);
        var knobOn = music.Find("Knob")!.Rect.AnchoredPosition.X;
        run.Fixture.Ui.Tap("Music");
        run.Fixture.Step(30);
        Assert.False(music.Find("Knob/Icon-check")!.ActiveSelf);
        Assert.True(music.Find("Knob")!.Rect.AnchoredPosition.X < knobOn - 40f, "The knob didn't slide back.");
        Assert.Equal([true, false], heard);
        Assert.Equal([UiSounds.ToggleOn, UiSounds.ToggleOff], run.Fixture.Runtime.Service<UiSounds>().History);
    }

    [Fact]
    public void A_pager_shows_one_page_and_stops_at_either_end()
    {
        using var run = new KitRun();
        var pager = run.Show(Pager.Make("HowTo", 700f, 400f, new SceneObject("One", ui: true), new SceneObject("Two", ui: true)).At(Anchor.Centre));
        var flipper = pager.Get<PageFlipper>()!;
        // Previous on the first page must leave the index at 0. Then Following is tapped twice
        // with only two pages, so the second tap must stop at index 1 and not wrap round to the
        // first.
        run.Fixture.Ui.Tap("Previous");
        Assert.Equal(0, flipper.Shown);
        run.Fixture.Ui.Tap("Following");
        run.Fixture.Ui.Tap("Following");
        Assert.Equal(1, flipper.Shown);
        Assert.False(pager.Find("Pages/One")!.ActiveSelf);
        Assert.True(pager.Find("Pages/Two")!.ActiveSelf);
        Assert.True(pager.Find("Dots/Dot1")!.Rect.SizeDelta.X > pager.Find("Dots/Dot0")!.Rect.SizeDelta.X);
    }

    /// <summary>
    /// The flag says whether cream is expected over the dark ink. The two greens lie on either side
    /// of the line: by the usual WCAG formula even pure white reaches only about 3.2:1 on #2FA35F,
    /// but about 5:1 on #1C7F48.
    /// </summary>
    [Theory]
    [InlineData("#2FA35F", false)]
    [InlineData("#1C7F48", true)]
    [InlineData("#FFC53D", false)]
    [InlineData("#FFF6E3", false)]
    [InlineData("#3F5BC9", true)]
    [InlineData("#3B2A4D", true)]
    public void Words_take_the_ink_that_reads_best_on_their_colour(string background, bool cream)
    {
        var colour = Colour.Hex(background);
        var ink = Contrast.InkOn(colour, Contrast.ForText);
        Assert.Equal(cream ? Palette.Cream : Palette.Ink, ink);
        var other = cream ? Palette.Ink : Palette.Cream;
        // The chosen ink must either reach the target or, where it can't, read at least as well as
        // the other one.
        Assert.True(Contrast.Ratio(ink, colour) >= Contrast.ForText || Contrast.Ratio(ink, colour) >= Contrast.Ratio(other, colour));
    }

    public static TheoryData<string> GreenFaces => ["Next", "Round", "Wide", "Yes"];

    /// <summary>Callers pass the plain go green; whatever words or icon a green face carries must still read at 4.5:1.</summary>
    [Theory]
    [MemberData(nameof(GreenFaces))]
    public void A_green_face_keeps_its_words_and_icon_readable(string which)
    {
        using var run = new KitRun();
        var piece = run.Show(which switch
        {
            "Next" => Buttons.Next(),
            "Round" => Buttons.Round("Round", "play", Palette.Go).At(Anchor.Centre),
            "Wide" => Buttons.Wide("Wide", "Let's play!", Palette.Go, icon: "play").At(Anchor.Centre),
            _ => Dialogs.Ask("Ask", "Three is best", "Add more?", "Go on", "Add more", () => { }, () => { }),
        });
        // Dialogs.Ask returns the whole dialog, so its Yes button has to be looked up inside; the
        // other three pieces are the button itself.
        var button = which == "Yes" ? piece.FindDeep("Yes")! : piece;
        var face = button.Find("Raised/Face")!.Get<Panel>()!.Colour;
        // Go is what the Round and Wide callers pass, yet the face must come out as GoDeep: the
        // kit swaps in the deeper green itself.
        Assert.Equal(Palette.GoDeep, face);
        var marks = button.Find("Label") is { } label ? [label.Get<Text>()!.Style.Colour] : new List<Colour>();
        marks.AddRange(button.Children.Where(c => c.Name.StartsWith("Icon-", StringComparison.Ordinal)).Select(c => c.Get<Image>()!.Colour));
        // A face may have no label, so the list can start empty. Without this check a button with
        // no marks found would pass the loop below untested.
        Assert.NotEmpty(marks);
        foreach (var mark in marks)
            Assert.True(Contrast.Ratio(mark, face) >= Contrast.ForText, $"{mark} on {face} reads at {Contrast.Ratio(mark, face):0.00}:1");
    }

    [Fact]
    public void The_kit_keeps_children_s_targets_and_text_large_enough()
    {
        Assert.True(Sizes.RoundButton >= Sizes.ChildTarget && Sizes.SmallRoundButton >= Sizes.ChildTarget && Sizes.WideButtonHeight >= Sizes.ChildTarget);
        Assert.True(Sizes.ParentButtonHeight >= Sizes.ParentTarget);
        // A style has to clear the minimum at its full size and also at MinSize, the least it may
        // shrink to when words are long.
        foreach (var style in new[] { TextStyles.Headline, TextStyles.Title, TextStyles.Label, TextStyles.Body, TextStyles.Count, TextStyles.Keycap })
            Assert.True(style.MinSize >= Sizes.MinText && style.Size >= Sizes.MinText, $"{style} may be drawn too small");
    }
}

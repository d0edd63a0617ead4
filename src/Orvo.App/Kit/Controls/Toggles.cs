using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// Things that are on or off: a sliding switch for grown-ups' settings, and a picture tile that a child picks,
/// which shows a tick as well as a colour so that colour is never the only sign.
/// </summary>
public static class Toggles
{
    const float SwitchWidth = 120f;
    const float SwitchHeight = 68f;
    const float KnobInset = 8f;

    public static SceneObject Switch(string name, bool on, Action<bool>? changed = null)
    {
        var item = Ui(name).With(new Panel { Colour = Colour.Clear, Corner = SwitchHeight / 2f }).Sized(SwitchWidth, SwitchHeight);
        var track = Shapes.Slab("Track", Palette.Ink.WithAlpha(0.18f), SwitchHeight / 2f).Filling();
        var lit = Shapes.Slab("On", Palette.Go, SwitchHeight / 2f).Filling();
        var knobSize = SwitchHeight - (2f * KnobInset);
        var knob = Shapes.Slab("Knob", Palette.White, knobSize / 2f).At(Anchor.Left, KnobInset).Sized(knobSize, knobSize);
        var tick = Shapes.Icon("check", Palette.GoDeep, knobSize * 0.6f).At(Anchor.Centre);
        knob.AddChild(tick);
        item.With(track, lit, knob);
        var toggle = item.Add(new Toggle { Check = lit.Get<Panel>() });
        item.Add(new SwitchKnob(toggle, knob, KnobInset, SwitchWidth - knobSize - (2f * KnobInset)));
        item.Add(new ShownWhileOn(toggle, tick));
        toggle.SetWithoutNotify(on);
        toggle.Changed += value => item.Runtime.Service<UiSounds>().Play(value ? UiSounds.ToggleOn : UiSounds.ToggleOff);
        if (changed is not null)
            toggle.Changed += changed;
        return item;
    }

    /// <summary>A square tile with a picture; when picked it gets a coloured ring and a tick in its corner.</summary>
    public static SceneObject PictureTile(string name, Picture picture, bool on, ToggleGroup? group = null, float size = 160f, Action<bool>? changed = null)
    {
        var item = Ui(name).With(new Panel { Colour = Colour.Clear, Corner = Sizes.CardCorner }).Sized(size, size);
        var ring = Shapes.Slab("Ring", Palette.Go, Sizes.CardCorner + 6f).Filling(-6f);
        item.AddChild(ring);
        item.AddChild(Shapes.Raised(Palette.White, Sizes.CardCorner, shine: false));
        item.AddChild(Shapes.Art("Picture", picture, new Vector2(size * 0.72f)).At(Anchor.Centre, y: Sizes.RimDepth / 2f));
        var tick = Shapes.Slab("Tick", Palette.GoDeep, 26f).At(Anchor.TopRight, 10f, 10f).Sized(52f, 52f);
        tick.AddChild(Shapes.Icon("check", Palette.Cream, 34f).At(Anchor.Centre));
        item.AddChild(tick);
        var toggle = item.Add(new Toggle { Group = group, TargetGraphic = item.Get<Panel>() });
        item.Add(new ShownWhileOn(toggle, ring, tick));
        toggle.SetWithoutNotify(on);
        item.Add(new ClickSound(UiSounds.Tap));
        if (changed is not null)
            toggle.Changed += changed;
        return item;
    }
}

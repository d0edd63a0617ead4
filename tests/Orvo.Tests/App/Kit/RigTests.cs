/*
 * Checks the cast's characters in two ways: that the art library holds the pictures a character
 * needs, and that a built rig poses, changes mood and answers taps. Rigs are built from a member,
 * shown on a KitRun's canvas and driven through their Character component, then stepped so the
 * animation can move. Results are read from the scene tree, by part paths such as Body/ArmLeft,
 * and from the character's Mood and Face. Tap and Turn, at the end, are the helpers for touches
 * and for signed angles.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Kit;

public sealed class RigTests
{
    public static TheoryData<string> Everyone => new(Members.All.Select(m => m.Name));

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Every_character_has_its_body_and_every_shape_of_eyes_and_mouth(string name)
    {
        var member = Members.All.Single(m => m.Name == name);
        using var run = new KitRun();
        // KitRun gives the runtime the app's own art library, so Exists asks after the real
        // pictures.
        var sizes = run.Fixture.Runtime.Pictures!;
        Assert.True(sizes.Exists(member.Part(BodyPlans.Body)), $"{name} has no body");
        foreach (var shape in Enum.GetValues<EyesShape>())
            Assert.True(sizes.Exists(member.Part(BodyPlans.Variant(BodyPlans.Eyes, shape))), $"{name} lacks eyes {shape}");
        foreach (var shape in Enum.GetValues<MouthShape>())
            Assert.True(sizes.Exists(member.Part(BodyPlans.Variant(BodyPlans.Mouth, shape))), $"{name} lacks mouth {shape}");
        // Only arms that the member's body plan contains are asked for, so a shape without them
        // passes with no arm art.
        var shown = BodyPlans.For(member.Shape).Where(p => p.Id is "arm-left" or "arm-right");
        foreach (var arm in shown)
            Assert.True(sizes.Exists(member.Part(arm.Id)), $"{name} lacks {arm.Id}");
    }

    [Fact]
    public void Parts_sit_where_the_art_put_them_and_arms_turn_at_the_shoulder()
    {
        using var run = new KitRun();
        var bear = run.Show(Rig.Build(Members.GorrelBixel).At(Anchor.Centre));
        var arm = bear.Find("Body/ArmLeft")!;
        // The joint is at the shoulder the art was drawn with (y flipped to point up), turned at rest by its art.
        Assert.Equal(new Vector2(-98, 158), arm.Rect.AnchoredPosition);
        // The angle reads back as a positive turn, so a rest of -48 degrees comes as 312 and loses
        // a full turn before it is compared.
        Assert.Equal(-48f, arm.Find("Art")!.Transform.LocalEuler.Z - 360f, 0.01f);
        Assert.False(bear.Find("Body/Tail")!.ActiveSelf);
        Assert.True(bear.Find("Body/Base")!.ActiveSelf);
    }

    [Fact]
    public void A_cheer_raises_the_arms_and_settles_back_into_idle()
    {
        using var run = new KitRun();
        var fox = run.Show(Rig.Build(Members.Quodge));
        var character = fox.Get<Character>()!;
        run.Fixture.Step(2);
        character.Cheer();
        // This lands in the middle of the cheer, with the arm up and the body off the ground. The
        // 1.2 seconds stepped later must be enough for it to end by itself, since nothing here
        // sets the mood back.
        run.Fixture.StepSeconds(0.45f);
        Assert.Equal(Mood.Cheer, character.Mood);
        Assert.Equal(EyesShape.Happy, character.Face.Eyes);
        Assert.True(Turn(fox, "Body/ArmLeft") < -25f, $"left arm at {Turn(fox, "Body/ArmLeft")}");
        Assert.True(fox.Find("Body")!.Rect.AnchoredPosition.Y > 10f);
        run.Fixture.StepSeconds(1.2f);
        Assert.Equal(Mood.Idle, character.Mood);
        Assert.Equal(EyesShape.Open, character.Face.Eyes);
        Assert.InRange(Turn(fox, "Body/ArmLeft"), -8f, 8f);
        Assert.InRange(fox.Find("Body")!.Rect.AnchoredPosition.Y, -0.5f, 0.5f);
    }

    [Fact]
    public void Held_moods_last_while_their_flag_is_set_and_blinks_go_on_meanwhile()
    {
        using var run = new KitRun();
        var chick = run.Show(Rig.Build(Members.Nibbetkins[0]));
        var character = chick.Get<Character>()!;
        run.Fixture.Step(2);
        // Unlike Cheer, which runs out, this flag holds the mood until it is cleared, so the
        // character must still be asleep a full second later.
        character.Asleep = true;
        run.Fixture.StepSeconds(1f);
        Assert.Equal(Mood.Sleep, character.Mood);
        Assert.True(chick.Find("Body/Eyes/Shut")!.ActiveSelf);
        Assert.False(chick.Find("Body/Eyes/Open")!.ActiveSelf);
        character.Asleep = false;
        var blinked = false;
        for (var frame = 0; frame < 300; frame++)
        {
            run.Fixture.Step();
            // Sleep shows the same Shut eyes as a blink, so a frame counts only when the mood is
            // already Idle; otherwise the waking frames could pass for one.
            blinked |= character.Mood == Mood.Idle && chick.Find("Body/Eyes/Shut")!.ActiveSelf;
        }
        Assert.True(blinked, "The chick never blinked in five seconds of idling.");
        Assert.Equal(MouthShape.Smile, character.Face.Mouth);
    }

    [Fact]
    public void A_tappable_character_answers_a_tap_on_its_body_and_nowhere_else()
    {
        using var run = new KitRun();
        var giggles = 0;
        var owl = run.Show(Rig.Build(Members.Qo, onTap: () => giggles++).At(Anchor.Centre));
        var body = UiDriver.CentreOf(owl.Find("Body/Art")!);
        Tap(run, body);
        // The second touch lands 400 to the right of the body and must add neither a giggle nor a
        // sound.
        Tap(run, body + new Vector2(400, 0));
        Assert.Equal(1, giggles);
        Assert.Equal([UiSounds.Tap], run.Fixture.Runtime.Service<UiSounds>().History);
    }

    static void Tap(KitRun run, Vector2 at)
    {
        // A frame runs after the press and another after the release, so the two reach the
        // interface as separate moments of one tap.
        run.Fixture.Runtime.Input.TouchDown(1, at);
        run.Fixture.Step();
        run.Fixture.Runtime.Input.TouchUp(1, at);
        run.Fixture.Step();
    }

    /// <summary>
    /// Gives a part's turn as a signed angle, so that a small turn either way lies near zero: 335
    /// becomes -25, while 8 stays 8.
    /// </summary>
    static float Turn(SceneObject rig, string path)
    {
        var z = rig.Find(path)!.Transform.LocalEuler.Z;
        return z > 180f ? z - 360f : z;
    }
}

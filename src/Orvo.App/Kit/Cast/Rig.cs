using Orvo.App.Kit.Controls;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Kit.Cast;

/// <summary>
/// Assembles a character from the parts of its art: a shadow, then a body that rocks on its feet with every other
/// part jointed to it. The rig's origin is the character's feet, so <c>At(Anchor.Bottom, y: 40)</c> stands it there.
/// </summary>
public static class Rig
{
    /// <summary>Builds the rig; with <paramref name="onTap"/> its body takes taps, squashing and sounding like a button.</summary>
    public static SceneObject Build(CastMember member, float scale = 1f, Action? onTap = null, string sound = UiSounds.Tap)
    {
        var root = new SceneObject(member.Name, ui: true);
        root.Rect.SizeDelta = Vector2.Zero;
        root.Transform.LocalScale = new Vector3(scale, scale, 1f);

        var shadow = new SceneObject(Motions.Shadow, ui: true);
        root.AddChild(shadow);
        shadow.Add(new GroundShadow(member.Part(BodyPlans.Body)));
        shadow.Add(new Image { Picture = GroundShadow.Art, RaycastTarget = false });

        var body = new SceneObject(Motions.Body, ui: true);
        root.AddChild(body);
        var trunk = body.Add(new RigPart(PartPivot.Origin));
        SceneObject? eyes = null, mouth = null;
        foreach (var plan in BodyPlans.For(member.Shape))
        {
            switch (plan.Id)
            {
                case BodyPlans.Body:
                    var art = new SceneObject(plan.Slot, ui: true);
                    body.AddChild(art);
                    art.Add(new Image { Picture = member.Part(plan.Id), RaycastTarget = onTap is not null, Colour = member.Tint ?? Orvo.Engine.Drawing.Colour.White });
                    trunk.Adopt(art, member.Part(plan.Id));
                    break;
                case BodyPlans.Eyes:
                    eyes = Variants<EyesShape>(body, member, plan);
                    break;
                case BodyPlans.Mouth:
                    mouth = Variants<MouthShape>(body, member, plan);
                    break;
                default:
                    Part(body, member, plan);
                    break;
            }
        }

        root.Add(new Face(eyes!, mouth!, member.Eyes, member.Mouth));
        root.Add(new Animator(CharacterGraph.Make()));
        root.Add(new Character(member));
        if (onTap is not null)
        {
            root.Add(new Button()).Clicked += onTap;
            root.Add(new ClickSound(sound));
        }
        return root;
    }

    static void Part(SceneObject body, CastMember member, PartPlan plan)
    {
        var joint = new SceneObject(plan.Slot, ui: true);
        body.AddChild(joint);
        var shoulder = plan.Slot.EndsWith("Left", StringComparison.Ordinal) ? member.ArmLeft : member.ArmRight;
        var part = joint.Add(new RigPart(plan.Pivot, shoulder));
        part.AddArt("Art", member.Part(plan.Id)).Add(new Image { Picture = member.Part(plan.Id), RaycastTarget = false });
    }

    /// <summary>A joint holding one art for each shape of the eyes or the mouth, of which the face shows one.</summary>
    static SceneObject Variants<TShape>(SceneObject body, CastMember member, PartPlan plan) where TShape : struct, Enum
    {
        var joint = new SceneObject(plan.Slot, ui: true);
        body.AddChild(joint);
        var part = joint.Add(new RigPart(plan.Pivot));
        var shapes = Enum.GetValues<TShape>();
        // The joint sits where the resting shape is, which every other shape shares.
        var rest = plan.Id == BodyPlans.Eyes ? (Enum)member.Eyes : member.Mouth;
        foreach (var shape in shapes.Cast<Enum>().OrderBy(s => s.Equals(rest) ? 0 : 1))
        {
            var picture = member.Part(BodyPlans.Variant(plan.Id, shape));
            part.AddArt(shape.ToString(), picture).Add(new Image { Picture = picture, RaycastTarget = false });
        }
        return joint;
    }
}

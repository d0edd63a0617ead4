using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Scanning.Reward;

/// <summary>
/// The reward box as a 3D toy: a rounded crate with a ribbon, a lid and a bow on top, and a white glow inside
/// that swells through it as it bursts. It is a tag's width and a third across, its middle at its object.
/// </summary>
public sealed class RewardBoxModel : Component
{
    public const float Size = 1.3f, LidHeight = 0.26f;

    public MeshRenderer Body { get; private set; } = null!;

    public SceneObject Lid { get; private set; } = null!;

    public SceneObject Glow { get; private set; } = null!;

    /// <summary>The part that shakes and bursts, so the box's own pose stays free to follow a tag.</summary>
    public SceneObject Wobble { get; private set; } = null!;

    /// <summary>The face pictures for each stage of breaking.</summary>
    public PixelImage[] Faces { get; private set; } = [];

    public static SceneObject Build(string name, Colour box, Colour ribbon)
    {
        var root = new SceneObject(name);
        var model = root.Add(new RewardBoxModel { Faces = BoxFaces.Paint(box, ribbon) });
        var wobble = new SceneObject("Wobble");
        root.AddChild(wobble);
        model.Wobble = wobble;
        var body = new SceneObject("Body");
        model.Body = body.Add(new MeshRenderer
        {
            Mesh = MeshShapes.RoundedBox(new Vector3(Size), 0.14f),
            Material = new Material { Texture = model.Faces[0] },
            CastsShadow = false,
        });
        wobble.AddChild(body);

        var lid = new SceneObject("Lid");
        lid.Transform.LocalPosition = new Vector3(0, Size / 2 + LidHeight / 2 - 0.04f, 0);
        lid.Add(new MeshRenderer { Mesh = MeshShapes.RoundedBox(new Vector3(Size * 1.08f, LidHeight, Size * 1.08f), 0.1f), Material = new Material { Colour = ribbon }, CastsShadow = false });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var loop = new SceneObject("Bow");
            loop.Transform.LocalPosition = new Vector3(side * 0.22f, LidHeight / 2 + 0.12f, 0);
            loop.Transform.LocalScale = new Vector3(1.3f, 0.8f, 0.7f);
            loop.Add(new MeshRenderer { Mesh = MeshShapes.Sphere(0.2f), Material = new Material { Colour = box }, CastsShadow = false });
            lid.AddChild(loop);
        }
        wobble.AddChild(lid);
        model.Lid = lid;

        var glow = new SceneObject("Glow");
        glow.Transform.LocalScale = Vector3.Zero;
        glow.Add(new MeshRenderer { Mesh = MeshShapes.RoundedBox(new Vector3(Size * 1.04f), 0.16f), Material = new Material { Colour = Palette.Cream, Lit = false }, CastsShadow = false });
        wobble.AddChild(glow);
        model.Glow = glow;
        return root;
    }

    public void ShowStage(int stage) => Body.Material.Texture = Faces[Math.Clamp(stage, 0, Faces.Length - 1)];

    /// <summary>Back to a whole, closed box at rest.</summary>
    public void Mend()
    {
        ShowStage(0);
        Wobble.Transform.LocalPosition = Vector3.Zero;
        Wobble.Transform.LocalRotation = Quaternion.Identity;
        Wobble.Transform.LocalScale = Vector3.One;
        Lid.Transform.LocalPosition = new Vector3(0, Size / 2 + LidHeight / 2 - 0.04f, 0);
        Lid.Transform.LocalRotation = Quaternion.Identity;
        Body.Object.Transform.LocalScale = Vector3.One;
        Glow.Transform.LocalScale = Vector3.Zero;
    }
}

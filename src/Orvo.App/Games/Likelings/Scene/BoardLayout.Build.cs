/*
 * Build makes the whole board as one tree of scene objects and fills in the controller's
 * references on the way. The cameras come first, because the standing pictures are given the board
 * camera; then come the tray, the scenery, the branches and the pawn. Each branch lays its tiles
 * on a spline and registers its end node and camera view with the controller. Those lists are
 * appended to and not cleared, so a second Build on the same controller would double the branches.
 */
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;
using QarvLikelings;

namespace Orvo.App.Games.Likelings.Scene;

/// <summary>Lays the board out in the world and hands the controller its pieces: the cameras, the branches, the pawn and its bubble.</summary>
public static partial class BoardLayout
{
    const float CastHeight = 3.1f, PawnHeight = 1.7f, RockDegrees = 4f;

    /// <summary>The zoom onto the pawn aims at the middle of its bubble, which stands off the board towards the camera.</summary>
    static readonly Vector3 ZoomOffset = new(0f, -8.6f, 0f);
    const float ZoomFieldOfView = 21f;

    /// <summary>The bubble is drawn round everywhere the die can tumble, its hollow seen from the camera.</summary>
    const float BubbleSize = 4.8f;

    /// <summary>
    /// The board itself, in true perspective: a wooden board with its darker edge and the meadow printed on it.
    /// Each sheet lies a little behind the one over it, as a depth buffer needs to tell them apart: sheets in one
    /// plane fight over every pixel, and the wood shows through the meadow in stripes.
    /// </summary>
    static SceneObject Tray()
    {
        var tray = new SceneObject("Tray");
        tray.Transform.LocalPosition = Centre;
        // The edge measures 31.6 by 21.6 and sits 0.35 lower than the wood, so it shows 0.3 at
        // each side and 0.65 below, while its top ends 0.05 under the wood's and stays hidden.
        tray.AddChild(Plate("Edge", TraySize + new Vector2(0.6f), new Vector2(0f, -0.35f), Colour.Hex("#C98E52"), 2f * SheetGap));
        tray.AddChild(Plate("Wood", TraySize, Vector2.Zero, Palette.Wood, SheetGap));
        // Being 1.6 smaller both ways, the meadow leaves a wooden rim 0.8 wide all round.
        tray.AddChild(Plate("Meadow", TraySize - new Vector2(1.6f), Vector2.Zero, Palette.Grass, 0f));
        return tray;
    }

    /// <summary>How far behind each sheet of the board lies the one under it; far more than the depth buffer can tell apart at the board's distance.</summary>
    public const float SheetGap = 0.08f;

    /// <summary>A flat sheet facing the camera, <paramref name="behind"/> away from it: the kit's plane, which faces up, turned to face -z.</summary>
    static SceneObject Plate(string name, Vector2 size, Vector2 at, Colour colour, float behind)
    {
        var sheet = new SceneObject(name);
        sheet.Transform.LocalPosition = new Vector3(at, behind);
        // The turn carries the plane's up side to -z and its depth to y, so size.Y becomes the
        // sheet's height.
        sheet.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        sheet.Add(new MeshRenderer { Mesh = MeshShapes.Plane(size.X, size.Y), Material = new Material { Colour = colour, Lit = false }, CastsShadow = false });
        return sheet;
    }

    static readonly Vector2 TraySize = new(31f, 21f);
    static Vector3 Centre => Home + new Vector3(0f, 0.4f, 0f);

    /// <summary>Flowers on the meadow, and trees and bushes round the far edge of the board.</summary>
    static IEnumerable<SceneObject> Scenery(Camera camera)
    {
        (string Part, Vector3 At, float Height)[] things =
        [
            ("tree", new(-13.5f, 18.6f, 0f), 4.2f), ("tree", new(14f, 18.4f, 0f), 4.6f), ("bush", new(-6f, 18.2f, 0f), 2f),
            ("bush", new(5.5f, 18.3f, 0f), 2.2f), ("tulip", new(-4f, 11.5f, 0f), 0.9f), ("tulip-pink", new(4.5f, 3f, 0f), 0.9f),
            ("daisy", new(-6.5f, 1.5f, 0f), 0.6f), ("tulip-yellow", new(6.8f, 10.6f, 0f), 0.9f), ("mushroom", new(-2.2f, 14.5f, 0f), 0.8f),
            ("daisy", new(2.4f, 12.8f, 0f), 0.6f), ("grass", new(-13.5f, 8f, 0f), 0.7f), ("grass", new(13.6f, 8.6f, 0f), 0.7f),
        ];
        // The part names both the picture and the object, so repeated parts such as the two trees
        // share a name and cannot be told apart by it.
        foreach (var (part, at, height) in things)
            yield return Standing(part, new Picture("kit/scenery", part), at, height, camera);
    }

    public static SceneObject Build(QarvLikelingsGameController controller)
    {
        var world = new SceneObject("Board");
        var cameraObject = new SceneObject("BoardCamera");
        var camera = cameraObject.Add(new Camera { Projection = CameraProjection.Perspective, ClearColour = Colour.Hex("#9BD8F5"), CullingMask = ~(1 << DieRig.DieLayer), Far = 200f });
        var dieView = new SceneObject("DieCamera");
        // The two culling masks are complements, so a layer is drawn by one camera or the other
        // and not by both. As a child of the board camera, this one follows its moves and turns;
        // the field of view is not part of the transform and does not follow.
        var dieCamera = dieView.Add(new Camera { Projection = CameraProjection.Perspective, CullingMask = 1 << DieRig.DieLayer, Far = 200f, Depth = 1f });
        cameraObject.AddChild(dieView);
        world.AddChild(cameraObject);
        world.AddChild(Lights());
        world.AddChild(Tray());
        foreach (var thing in Scenery(camera))
            world.AddChild(thing);
        world.AddChild(Flat("Rug", new Picture("kit/places", "picnic-cloth"), Home + new Vector3(0f, -0.6f, 0f), new Vector2(5.2f, 1.4f), SorterTiles));
        // It has no picture: the controller needs only its position, as the target once the pawn
        // steps back past the first tile.
        var home = new SceneObject("Home");
        home.Transform.LocalPosition = Home;
        world.AddChild(home);
        world.AddChild(Standing("Basket", new Picture("kit/places", "basket"), Home + new Vector3(1.4f, 0.6f, 0f), 1.1f, camera));

        controller.gameCamera = camera;
        controller.homeNodeObject = home;
        controller.overviewRotation = OverviewTilt;
        // With the controller's default pitch of -30 degrees and camera z of -16, the view climbs
        // 8.6 over about 14.9 units of depth, so it meets the pawn's height about 1.1 in front of
        // z = 0. Change the offset, pitch or distance together.
        controller.zoomedInOffset = ZoomOffset;
        controller.zoomedCameraMoveFOV = ZoomFieldOfView;
        controller.equipmentList = Icons();
        foreach (var (who, end, bend) in Branches)
            world.AddChild(Branch(controller, camera, who, end, bend));
        world.AddChild(Pawn(controller, camera, dieCamera));
        // This must follow Pawn, which sets the controller's pawnObject that is read here.
        world.Add(new BoardScreen(camera, dieCamera, controller.pawnObject.bubbleDieObject));
        return world;
    }

    static SceneObject Lights()
    {
        var lights = new SceneObject("Lights");
        var sun = new SceneObject("Sun");
        sun.Transform.LocalEuler = new Vector3(-35f, 25f, 0f);
        sun.Add(new Light { Colour = Colour.Hex("#FFF3DF"), Intensity = 1f });
        lights.AddChild(sun);
        lights.Add(new Light { Kind = LightKind.Ambient, Colour = Colour.Hex("#8E9BB8") });
        return lights;
    }

    static SceneObject Branch(QarvLikelingsGameController controller, Camera camera, WobblekinType who, Vector3 end, float bend)
    {
        var points = PathPoints(end, bend);
        var path = new CubicSpline(points);
        // The branch stays at the origin, so the local positions of its tiles and end node are
        // also world positions. The pawn's walk relies on this when it looks up world positions on
        // the path.
        var branch = new SceneObject($"Branch-{who}");
        var tiles = new List<EquipmentNode>();
        for (var i = 1; i <= NodesPerBranch; i++)
        {
            var tile = new SceneObject($"Tile{i}");
            // Tile 1 takes point 2, tile 2 point 4 and so on, so PathPoints must return more than
            // 2 * NodesPerBranch points. The order of the tiles is the walking order:
            // nodesTraveled 0 is tile 1.
            tile.Transform.LocalPosition = points[i * 2];
            tile.AddChild(Flat("Disc", new Picture(Sheet, "node"), Vector3.Zero, new Vector2(2.1f, 2.1f), SorterTiles));
            var icon = Flat("Icon", new Picture(Sheet, "node"), new Vector3(0f, 0.05f, -0.01f), new Vector2(1.5f, 1.5f), SorterTiles + 1);
            tile.AddChild(icon);
            tiles.Add(tile.Add(new EquipmentNode { controller = controller, spriteRenderer = icon.Require<SpriteRenderer>() }));
            branch.AddChild(tile);
        }
        foreach (var stone in Stones(path, [.. points.Where((_, i) => i % 2 == 0)]))
            branch.AddChild(stone);
        var node = new SceneObject($"Node-{who}");
        node.Transform.LocalPosition = end;
        var pedestal = new SpriteRenderer { Picture = new Picture(Sheet, "pedestal"), Size = new Vector2(3f, 2.2f), SortingLayer = SorterTiles };
        node.Add(pedestal);
        var ring = Flat(NodeLook.Ring, new Picture(Sheet, "ring"), new Vector3(0f, 0f, -0.01f), new Vector2(3.8f, 3.8f), SorterTiles, Palette.Sun);
        node.AddChild(ring);
        node.AddChild(Standing("Wobblekin", CastPicture(who), new Vector3(0f, -0.3f, -0.02f), CastHeight, camera, RockDegrees));
        node.Add(new Orvo.Engine.Animation.Animator(NodeLook.Graph()));
        // The type is also the key by which the reward panel finds this branch's thank-you.
        var character = node.Add(new CharacterNode
        {
            type = who,
            bezierPath = path,
            equipmentNodes = [.. tiles],
            spriteRenderer = pedestal,
            normalNode = new Picture(Sheet, "pedestal"),
            completedNode = new Picture(Sheet, "pedestal-done"),
        });
        // Both lists must grow in step: the controller takes a node's index in the first to find
        // its camera view in the second.
        controller.characterNodes.Add(character);
        controller.cameraMovementOffsets.Add(BranchView(end));
        branch.AddChild(node);
        return branch;
    }

    /// <summary>
    /// A type without a case of its own gets the last picture and raises no error, so a new
    /// Wobblekin needs its own line here.
    /// </summary>
    public static Picture CastPicture(WobblekinType who) => new(who switch
    {
        WobblekinType.GorrelBixel => "cast/gorrel",
        WobblekinType.ZeffZeff => "cast/zeff",
        WobblekinType.Qo => "cast/qo",
        _ => "cast/quodge",
    });

    static SceneObject Pawn(QarvLikelingsGameController controller, Camera camera, Camera dieCamera)
    {
        var pawnObject = new SceneObject("Pawn");
        // The controller stores this place on its first frame and puts the pawn back here after
        // each branch. It lies 1.2 to the left of the home object, so the pawn jumps here from the
        // end of its walk.
        pawnObject.Transform.LocalPosition = Home + new Vector3(-1.2f, 0.2f, 0f);
        var piece = Standing("Piece", new Picture(Sheet, "pawn"), Vector3.Zero, PawnHeight, camera);
        var bubble = DieRig.Make(out var die, out var dieObject);
        bubble.AddChild(Standing("BubbleBack", new Picture(Sheet, "bubble"), new Vector3(0f, 0f, -DieRig.Hollow.Z / 2f), BubbleSize, camera));
        var shine = Standing("Shine", new Picture(Sheet, "shine"), new Vector3(0f, 0f, -DieRig.Hollow.Z / 2f), BubbleSize, camera);
        // On the die layer the shine is drawn by the die camera, while the bubble's back, of the
        // same size and in the same place, stays with the board camera.
        shine.Layer = DieRig.DieLayer;
        bubble.AddChild(shine);
        var shadow = Flat("DieShadow", new Picture(Sheet, "shadow"), Vector3.Zero, new Vector2(1.5f, 1.5f), SorterTiles + 1);
        shadow.Add(new DieShadow(dieObject, shadow.Require<SpriteRenderer>(), 0f));
        bubble.AddChild(shadow);
        // The pawn starts as a piece; the bubble's turn comes when the controller calls BubbleForm
        // on reaching a tile.
        bubble.SetActive(false);
        var nothing = new SceneObject("Hidden");
        nothing.SetActive(false);
        pawnObject.AddChild(piece);
        pawnObject.AddChild(bubble);
        pawnObject.AddChild(nothing);
        var pawn = pawnObject.Add(new PawnObject { controller = controller, spritePawnObject = piece, bubbleDieObject = bubble, invisibleObject = nothing });
        (die.controller, die.viewCamera) = (controller, dieCamera);
        dieObject.Require<DieCollisionDetector>().controller = controller;
        (controller.pawnObject, controller.bubbleDie) = (pawn, die);
        return pawnObject;
    }
}

/*
 * Builds the objects that stand for the device in the scene, and the marker that shows where the
 * room will go. Build hangs everything that must move with the device under the camera, and puts
 * the tracking components on the rig's root, each handed the one it depends on. Two cameras split
 * the picture by layer: the first draws all but the held layer and can be blurred, the second
 * draws the held layer alone. Marker makes a separate object, which the caller adds to the rig;
 * its animator moves only the inner "Look".
 */
using Orvo.App.Kit.Theme;
using Orvo.App.Nursery.Rendering;
using Orvo.App.Shell.Widgets.Behaviours;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking.Planes;
using static Orvo.App.Nursery.Scene.Pieces;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Nursery.Scene;

/// <summary>
/// What looks through the device: the AR root with its session origin, the camera (showing its own picture
/// behind the room, blurred while a toy is held), the second camera that draws the held toy sharp over that,
/// the holder before the lens, the body that bumps into walls, and the placement marker.
/// </summary>
static class ArRig
{
    public const string Root = "ARRoot", CameraName = "ARCamera", MarkerName = "Marker";
    const float CameraBody = 0.22f, Blur = 10f;

    public static SceneObject Build(out ARActionController controller, out AspectRatioTextureRenderer projection)
    {
        var camera = new SceneObject(CameraName) { Layer = NurseryPhysics.RigLayer };
        // The mask leaves out just the held layer. A held toy drawn here as well would show
        // blurred behind its sharp self.
        var lens = camera.Add(new Camera
        {
            Projection = CameraProjection.Perspective,
            FieldOfView = 45f,
            Near = 0.05f,
            Far = 60f,
            ClearColour = Palette.Sky,
            CullingMask = ~(1 << ARRoomGameController.HeldLayer),
        });
        camera.Add(new ArCameraBackground());
        camera.Add(new BlurEffect { Radius = 0f });
        // Both clips run once and have an empty path because the blur sits on this same object.
        // BlurOn takes the radius from 0 to 10 in 0.4 seconds, and clearing it takes the radius
        // back.
        camera.Add(new Animator(Graph("Sharp").Bool("BlurOn")
            .State("Sharp", Clip(0.4f, name: "Sharp").Float<BlurEffect>("", b => b.Radius, (b, v) => b.Radius = v, Blur, 0f, Ease.OutCubic))
            .State("Blurred", Clip(0.4f, name: "Blurred").Float<BlurEffect>("", b => b.Radius, (b, v) => b.Radius = v, 0f, Blur, Ease.OutCubic))
            .From("Sharp").When("BlurOn").To("Blurred")
            .From("Blurred").Unless("BlurOn").To("Sharp")));
        // As a child of the camera it shares its place and direction without any copying; only the
        // lens settings have to be kept in step.
        var held = new SceneObject("InteractionCamera") { Layer = ARRoomGameController.HeldLayer };
        var heldLens = held.Add(new Camera
        {
            Projection = CameraProjection.Perspective,
            Depth = 1f,
            Near = 0.05f,
            Far = 60f,
            CullingMask = 1 << ARRoomGameController.HeldLayer,
        });
        // Copies angle, near and far from the main lens in each late frame, so the near and far
        // set above hold only until the first copy. A lens setting changed on this camera alone
        // would not last.
        held.Add(new SameView { Source = lens });
        var holder = Group("Holder", new Vector3(0.14f, 0.02f, 1f), 0f);
        // With no gravity and its rotation frozen, the body neither falls nor tips of its own
        // accord.
        var bumper = Group("Bumper", Vector3.Zero, 0f)
            .With(new SphereCollider3D { Radius = CameraBody })
            .With(new Body3D { GravityScale = 0f, FreezeRotation = true, Mass = 1f, LinearDrag = 1f })
            .With(new CameraColiderAllwaysDown())
            .With(new StaysWithCamera());
        // The layer is what limits the body to walls: NurseryPhysics makes the rig layer ignore
        // every layer but the wall's. Left on another layer, it could knock toys over.
        bumper.Layer = NurseryPhysics.RigLayer;
        camera.Holding(held, holder, bumper);

        // Built in order of need: the plane manager takes the origin, and the raycast manager
        // below takes the planes.
        var origin = new ArSessionOrigin { Camera = lens };
        var planes = new ArPlaneManager { Origin = origin };
        // Despite its name, the controller's BlurEffect receives the camera's Animator, not the
        // blur component, so blurring goes through the graph above.
        controller = new ARActionController { InteractionCamera = heldLens, InteractableObjectMoveToPosition = holder, BlurEffect = camera.Get<Animator>() };
        projection = new AspectRatioTextureRenderer { UserPerspectiveRenderCamera = lens };
        var rig = new SceneObject(Root);
        rig.Add(origin);
        rig.Add(planes);
        rig.Add(new ArRaycastManager { Planes = planes });
        rig.Add(controller);
        // Must share an object with the controller, since the renderer looks for an
        // ARActionController on its own object and draws nothing when there is none.
        rig.Add(projection);
        rig.AddChild(camera);
        return rig;
    }

    /// <summary>The marker: a dashed square of eight dashes round a filled one, which tips in as it finds the floor and folds away.</summary>
    public static SceneObject Marker(out ARTargetSpawnObject marker)
    {
        // The dashes share one material and the filled square has another, so one change recolours
        // the whole outline while the fill can keep its own look.
        var dashed = new Material { Colour = Palette.White };
        var solid = new Material { Colour = Palette.White };
        var square = new SceneObject(MarkerName);
        var look = new SceneObject("Look");
        const float Side = 0.9f, Dash = 0.26f;
        // i / 2 picks the side and i % 2 the half of it. For i = 3 the side is 1 and along is
        // 0.225, which puts the dash at (0.45, 0.01, 0.225). Two dashes of 0.26 on a side leave a
        // gap of 0.19 between them.
        for (var i = 0; i < 8; i++)
        {
            var edge = i / 2;
            var along = (i % 2 == 0 ? -1f : 1f) * Side / 4f;
            // Sides 2 and 3 turn the sign of along round, so the dashes are numbered in one
            // continuous run about the square.
            var at = edge switch
            {
                0 => new Vector3(along, 0.01f, -Side / 2f),
                1 => new Vector3(Side / 2f, 0.01f, along),
                2 => new Vector3(-along, 0.01f, Side / 2f),
                _ => new Vector3(-Side / 2f, 0.01f, -along),
            };
            // Even sides run along x and odd ones along z, so the long measure swaps axis.
            var size = edge % 2 == 0 ? new Vector3(Dash, 0.02f, 0.05f) : new Vector3(0.05f, 0.02f, Dash);
            look.AddChild(new SceneObject($"Dash{i}").With(new MeshRenderer { Mesh = MeshShapes.RoundedBox(size, 0.01f), Material = dashed, CastsShadow = false }));
            // Last is the dash just added, so this must directly follow the AddChild.
            look.Children.Last().Transform.LocalPosition = at;
        }
        look.AddChild(new SceneObject("Fill").With(new MeshRenderer { Mesh = MeshShapes.RoundedBox(new Vector3(Side * 0.7f, 0.01f, Side * 0.7f), 0.004f), Material = solid, CastsShadow = false }));
        look.AddChild(Ball("Dot", 0.05f, Palette.Sun, new Vector3(0f, 0.03f, 0f), new Vector3(1f, 0.4f, 1f), shadow: false));
        square.AddChild(look);
        // Scales only "Look", which leaves the square's own transform free for placing. OnFloor
        // starts at the 0.8 where Floating begins and ends, and plays its sound each time the
        // floor is found again. Hiding works from any state, and no transition leads from Gone
        // back to the others.
        var animator = new Animator(Graph("Floating").Bool(ARTargetSpawnObject.ValidState).Trigger(ARTargetSpawnObject.HideTrigger)
            .State("Floating", Clip(1.6f, loop: true, name: "Floating").Keys("Look", Properties.Scale,
                new Key<Vector3>(0f, new Vector3(0.8f)), new Key<Vector3>(0.8f, new Vector3(0.9f)), new Key<Vector3>(1.6f, new Vector3(0.8f))))
            .State("OnFloor", Clip(0.5f, name: "OnFloor").Scale("Look", new Vector3(0.8f), Vector3.One, Ease.OutBack)
                .Event(0f, "found", a => a.Runtime.Service<Kit.Controls.UiSounds>().Play("nursery_floor_found")))
            .State("Gone", Clip(0.4f, name: "Gone").Scale("Look", Vector3.One, new Vector3(0.01f), Ease.InBack))
            .From("Floating").When(ARTargetSpawnObject.ValidState).To("OnFloor")
            .From("OnFloor").Unless(ARTargetSpawnObject.ValidState).To("Floating")
            .FromAny().On(ARTargetSpawnObject.HideTrigger).To("Gone"));
        square.Add(animator);
        marker = square.Add(new ARTargetSpawnObject
        {
            dashedSquareMaterial = dashed,
            solidSquareMaterial = solid,
            animator = animator,
            solidSquareAlpha = 0.35f,
            paperColour = Palette.Cream,
            validPositionColor = Palette.Go,
            invalidPositionColor = Palette.Coral,
        });
        return square;
    }
}

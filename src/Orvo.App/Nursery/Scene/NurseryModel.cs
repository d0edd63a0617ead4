/*
 * Builds the whole nursery as one tree and returns it inactive, with the lever and the sound table
 * as out values. Build makes the parts first, then hangs them under one root, then binds the
 * xylophone's notes by searching the finished tree. Clips are not set directly: each Give pairs a
 * sound name with a callback that stores the clip in the component that plays it. The day-night
 * animator and the camera come from the caller and are handed on to the lever, the babies and the
 * mirror, so these work from shared objects.
 */
using Orvo.App.Kit.Theme;
using Orvo.App.Nursery.Rendering;
using Orvo.App.Nursery.Toys;
using Orvo.Engine.Animation;
using Orvo.Engine.Audio;
using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using static Orvo.App.Nursery.Scene.Pieces;
using static Orvo.Engine.Animation.Animations;
using Behaviour = Orvo.App.Nursery.Babies.NibbetkinAnimationController.CharacterBehaviour;

namespace Orvo.App.Nursery.Scene;

/// <summary>
/// The nursery as it is placed: the room, its toys in reveal order, the lever, three Nibbetkins, the volumes
/// that know where the camera stands, and a round mirror that shows the room from above.
/// </summary>
static class NurseryModel
{
    public const string Name = "Nursery";
    public const string LeverSound = "nursery_lever", DayLoop = "nursery_day", NightLoop = "nursery_night",
        NightSting = "nursery_night_falls", DaySting = "nursery_morning";

    public static SceneObject Build(Animator dayNight, SceneObject camera, Projector windows, out DayNightLever lever, out SoundsByName sounds)
    {
        var nursery = new SceneObject(Name);
        var room = RoomModel.Shell(windows, out var entrance);
        var toys = ToyModels.All();
        // The controller needs the entrance animator that Shell hands out, so the room comes
        // first. The toys are spread into a new collection in the order All gives them: the
        // objects are shared, the list is not.
        var controller = new ARNurseryController { entrance = entrance, NurseryToys = [.. toys] };
        nursery.Add(new Animator(RoomModel.Arrival()));
        nursery.Add(controller);
        sounds = nursery.Add(new SoundsByName());
        // Lever registers its clips as it is made, so the sound table has to exist by now.
        // LeverStand later mounts the same lever on its box.
        lever = Lever(sounds, dayNight);
        nursery.Holding(room, Group("Toys", Vector3.Zero, 0f, toys), LeverStand(lever), Babies(dayNight, camera, toys), Mirror(camera.Get<Camera>()), Volumes(controller));
        // Pads are paired with notes in the order the tree yields them. Six names give a limit of
        // 5, so pads 0 to 4 take notes 1 to 5, and a later pad gets no note here. The search
        // includes inactive objects, so a hidden xylophone is still found.
        foreach (var (pad, index) in nursery.GetAllInChildren<XylophonePad>(includeInactive: true).Select((p, i) => (p, i)))
            if (index < Notes.Length - 1)
                sounds.Give(Notes[index], clip => pad.note = clip);
        // A name that occurs twice in Tune is given twice, so each beat adds its own entry. The
        // entries follow the order in which the callbacks run, and a null clip is left out, which
        // makes the tune shorter rather than leaving a hole.
        if (nursery.GetInChildren<XylophoneController>(includeInactive: true) is { } xylophone)
            foreach (var note in Tune)
                sounds.Give(note, clip => { if (clip is not null) xylophone.Notes.Add(clip); });
        nursery.Transform.LocalScale = Vector3.One;
        // The nursery is handed back switched off, so whoever places it must also activate it.
        return nursery.Hidden();
    }

    /// <summary>The keys' own notes; the last key plays the nursery's little tune, a note a tap.</summary>
    static readonly string[] Notes = ["nursery_note_1", "nursery_note_2", "nursery_note_3", "nursery_note_4", "nursery_note_5", "nursery_note_6"];

    static readonly string[] Tune = ["nursery_note_1", "nursery_note_1", "nursery_note_5", "nursery_note_5", "nursery_note_6", "nursery_note_6", "nursery_note_5"];

    /// <summary>The day and night lever: a box with a handle that swings from the sun's side to the moon's.</summary>
    static DayNightLever Lever(SoundsByName sounds, Animator dayNight)
    {
        // The graph has a single state and no way out of it; Blend is the one value that can
        // change.
        var blend = new Animator(Graph("Still").Float("Blend").State("Still"));
        var ambience = new AudioSource { Loop = true, Group = AudioGroup.Music, PlayOnActivate = true, Volume = 1f };
        var pull = new AudioSource();
        var lever = new DayNightLever
        {
            IsBlendTree = true,
            BlendTreeAnimator = blend,
            DayNightAnim1 = dayNight,
            AnimationTime = 0.6f,
            audioSource = pull,
            Generalambiance = ambience,
            DayAngles = new Vector3(0f, 0f, 35f),
            NightAngles = new Vector3(0f, 0f, -35f),
        };
        // The day loop goes to two places, the lever's own field and the ambience source, so the
        // ambience starts with the day. The night loop is only kept on the lever.
        sounds.Give(LeverSound, clip => pull.Clip = clip).Give(DayLoop, clip => (lever.dayloop, ambience.Clip) = (clip, clip))
            .Give(NightLoop, clip => lever.nightloop = clip).Give(NightSting, clip => lever.nightStart = clip).Give(DaySting, clip => lever.dayStart = clip);
        return lever;
    }

    /// <summary>
    /// Expects a lever made by Lever: the animator and both audio sources are taken as present and
    /// are mounted on the stand beside it.
    /// </summary>
    static SceneObject LeverStand(DayNightLever lever)
    {
        // The handle's origin is its pivot. The box is 0.2 high and centred at 0.1, so its top is
        // at 0.2, just where the handle sits; the stick, 0.34 long and centred at 0.17, starts
        // from that point.
        var handle = Group("Handle", new Vector3(0f, 0.2f, 0f), 0f,
            Drum("Stick", 0.022f, 0.34f, Palette.Cream, new Vector3(0f, 0.17f, 0f)),
            Ball("Knob", 0.06f, Palette.Coral, new Vector3(0f, 0.36f, 0f)));
        lever.Handle = handle.Transform;
        var stand = Group("Lever", new Vector3(0.72f, 0f, -1.3f), 0f,
            Box("Box", new Vector3(0.36f, 0.2f, 0.22f), Palette.DeepBlue, new Vector3(0f, 0.1f, 0f), 0.05f),
            Ball("Sun", 0.05f, Palette.Sun, new Vector3(0.12f, 0.14f, -0.115f), new Vector3(1f, 1f, 0.3f)),
            Ball("Moon", 0.045f, Palette.Cream, new Vector3(-0.12f, 0.14f, -0.115f), new Vector3(1f, 1f, 0.3f)),
            handle);
        // One collider covers box and handle: 0.62 high and centred at 0.31, it runs from the
        // floor to the top of the upright knob (0.2 + 0.36 + 0.06).
        stand.Solidly(new Vector3(0.4f, 0.62f, 0.3f), new Vector3(0f, 0.31f, 0f)).With(lever).With(lever.BlendTreeAnimator!)
            .With(lever.audioSource!).With(lever.Generalambiance!);
        return stand.OnLayer(NurseryPhysics.RoomLayer);
    }

    /// <summary>Three Nibbetkins: one in the port hole, one sitting on the cushion, one scooting about the rug.</summary>
    static SceneObject Babies(Animator dayNight, SceneObject camera, SceneObject[] toys)
    {
        // The camera comes first, then the toys; the three babies share this one array.
        SceneObject[] interests = [camera, .. toys];
        SceneObject Baby(string name, int colour, Behaviour start, bool portHole, Vector3 at, float yaw)
        {
            var gaze = new SceneObject($"{name}Gaze");
            gaze.Transform.LocalPosition = at + new Vector3(0f, 0.2f, -0.8f);
            var chick = NibbetkinModel.Build(name, colour, start, portHole, dayNight, gaze, interests);
            // The gaze hangs beside the chick, not under it, so a scooting chick does not carry it
            // along as a parent would.
            return Group($"{name}Spot", at, yaw, chick).Holding(gaze);
        }
        return Group("Babies", Vector3.Zero, 0f,
            Baby("PortHoleBaby", 1, Behaviour.sitIdle, true, new Vector3(0.45f, 0.21f, 1.45f), 180f),
            Baby("CushionBaby", 2, Behaviour.sitIdle, false, new Vector3(0.1f, 0.07f, 0.35f), 200f),
            Baby("ScootingBaby", 0, Behaviour.crawlFwd, false, new Vector3(-0.35f, 0.01f, 0.45f), 150f));
    }

    /// <summary>A round-framed mirror on the right wall, showing the room as a bird would see it.</summary>
    static SceneObject Mirror(Camera? viewer)
    {
        // This one material goes both on the glass and to the texture generator below; giving
        // either its own copy would part the picture from the surface that shows it.
        var glass = new Material { Colour = Palette.White, Lit = false };
        var eye = new SceneObject("MirrorCamera");
        eye.Transform.LocalPosition = new Vector3(0f, 4.2f, 0f);
        eye.Transform.LocalEuler = new Vector3(90f, 0f, 0f);
        // From 4.2 up, looking straight down, 48 degrees spans about 3.7 units of floor (2 × 4.2 ×
        // tan 24°). Only the layers in the mask are drawn, so a thing moved to another layer
        // vanishes from the mirror unless its bit is added here.
        var lens = eye.Add(new Camera
        {
            Projection = CameraProjection.Perspective,
            FieldOfView = 48f,
            Near = 0.5f,
            Far = 12f,
            ClearColour = Palette.Pale(Palette.Sky, 0.5f),
            CullingMask = (1 << NurseryPhysics.RoomLayer) | (1 << ARRoomGameController.HomeLayer) | (1 << NurseryPhysics.WallLayer),
        });
        var mirror = Group("Mirror", new Vector3(RoomModel.Half - 0.075f, 0.38f, -0.9f), 90f,
            Solid("Glass", RoomModel.PaneGrid(0.34f, 0.34f, 1), Palette.White, Vector3.Zero, default, shadow: false),
            Box("FrameTop", new Vector3(0.42f, 0.05f, 0.04f), Palette.Sun, new Vector3(0f, 0.19f, 0.01f), 0.02f),
            Box("FrameBottom", new Vector3(0.42f, 0.05f, 0.04f), Palette.Sun, new Vector3(0f, -0.19f, 0.01f), 0.02f),
            Box("FrameLeft", new Vector3(0.05f, 0.42f, 0.04f), Palette.Sun, new Vector3(-0.19f, 0f, 0.01f), 0.02f),
            Box("FrameRight", new Vector3(0.05f, 0.42f, 0.04f), Palette.Sun, new Vector3(0.19f, 0f, 0.01f), 0.02f));
        var surface = mirror.Find("Glass")!.Require<MeshRenderer>();
        surface.Material = glass;
        mirror.Add(new RenderTextureGeneration { ObjectMaterial = glass, ObjectCam = lens, Viewer = viewer, Surface = surface });
        // The eye is the mirror's sibling, so the mirror's place on the wall and its quarter turn
        // leave the view from above untouched.
        return Group("MirrorSet", Vector3.Zero, 0f, mirror, eye).OnLayer(NurseryPhysics.RoomLayer);
    }

    /// <summary>Where the camera is known to be: inside the room (the new toy, the mobile) and in either half (the lights, the sign).</summary>
    static SceneObject Volumes(ARNurseryController controller)
    {
        var mobile = RoomModel.Mobile().Hidden();
        var fairy = RoomModel.FairyLights().Hidden();
        var sign = RoomModel.Sign();
        // The lobby and the inside volume refer to each other, so the lobby is made first and its
        // visible list is filled once the volume exists.
        var lobby = new ARObjectBase { disableableObj = [mobile] };
        var inside = Group("Inside", new Vector3(0f, 0.8f, 0.15f), 0f).Solidly(new Vector3(2.7f, 1.6f, 2.6f), trigger: true)
            .With(new ARSpawnToys { Controller = controller }).With(new InSideVisible { lobby = lobby });
        lobby.visible = [inside.Get<InSideVisible>()!];
        // Each half is 1.5 deep: centred at -0.75 and 0.75 they cover z from -1.5 to 0 and from 0
        // to 1.5, meeting in the middle. Both name the same lights and the same sign.
        SceneObject Half(string name, float z) => Group(name, new Vector3(0f, 0.8f, z), 0f).Solidly(new Vector3(3f, 1.6f, 1.5f), trigger: true)
            .With(new ObjectVisible { ObjectState = [fairy], inactiveObj = [sign] });
        var volumes = Group("Volumes", Vector3.Zero, 0f, inside, Half("FrontHalf", -0.75f), Half("BackHalf", 0.75f)).OnLayer(NurseryPhysics.VolumeLayer);
        // Order matters: OnLayer puts the whole group on the room's layer, volumes included, and
        // Also then returns the volumes to theirs.
        return Group("Seen", Vector3.Zero, 0f, volumes, mobile, fairy, sign).With(lobby).OnLayer(NurseryPhysics.RoomLayer).Also(volumes, NurseryPhysics.VolumeLayer);
    }
}

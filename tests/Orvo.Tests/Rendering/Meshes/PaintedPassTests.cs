/*
 * Checks how PaintedPass decides whether a pass painted earlier can be used again. A frame is
 * noted with Begin and one Add per shape, Same compares it with the last painted frame, and
 * Painted makes the noted frame the one to compare with. The tests keep to that order, since Same
 * and Painted both work on what was noted last. Board holds all that one shape's pass depends on,
 * so that a test can change one thing at a time.
 */
using Orvo.Engine.Drawing;
using Orvo.Rendering.Meshes;

namespace Orvo.Tests.Rendering.Meshes;

public sealed class PaintedPassTests
{
    static readonly PixelBox Part = new(10, 20, 300, 200);

    /// <summary>A board of one lit, textured box, showing a camera's painting, seen by a still camera, and a way to change one thing about its next frame.</summary>
    sealed class Board
    {
        public Mesh Box { get; } = MeshShapes.Box(Vector3.One);

        public PixelImage Picture { get; } = new(2, 2);

        public RenderTexture Painting { get; } = new(2, 2);

        public Material Material { get; }

        public MeshPass Pass { get; } = new() { ViewProjection = Matrix4x4.CreatePerspectiveFieldOfView(1f, 1.7f, 0.1f, 50f) };

        public Matrix4x4 World { get; set; } = Matrix4x4.CreateTranslation(0, 0, 5);

        /// <summary>
        /// The outer name is spelled out because this property hides it inside the class.
        /// </summary>
        public PixelBox Part { get; set; } = PaintedPassTests.Part;

        public Board()
        {
            Material = new Material { Colour = Tone(0.5f), Texture = Picture, RenderTexture = Painting };
            // Starts the painting off as painted, so that painting it again and letting it go are
            // both changes from a known state.
            Painting.Painted();
        }

        /// <summary>
        /// Varies red alone, so recolouring from 0.5 to 0.6 changes a single channel.
        /// </summary>
        public static Colour Tone(float red) => new(red, 0.4f, 0.3f);

        /// <summary>
        /// Notes the next frame without marking it as painted. It has to be called again after a
        /// change, because the shape's values are handed over here.
        /// </summary>
        public void Note(PaintedPass painted)
        {
            painted.Begin();
            painted.Add(Box, Material, World, Material.Colour);
        }
    }

    [Fact]
    public void A_pass_is_painted_again_only_when_something_it_shows_has_changed()
    {
        var board = new Board();
        var painted = new PaintedPass();
        board.Note(painted);
        // Nothing has been painted yet, so there is no earlier frame to match.
        Assert.False(painted.Same(board.Pass, board.Part));
        painted.Painted(board.Pass, board.Part);
        board.Note(painted);
        Assert.True(painted.Same(board.Pass, board.Part));

        (string What, Action<Board> Change)[] changes =
        [
            ("moved", b => b.World = Matrix4x4.CreateTranslation(0, 0.01f, 5)),
            ("recoloured", b => b.Material.Colour = Board.Tone(0.6f)),
            ("unlit", b => b.Material.Lit = false),
            ("its texture repainted", b => b.Picture.Changed()),
            ("its texture swapped", b => b.Material.Texture = new PixelImage(2, 2)),
            ("its camera's painting painted again", b => b.Painting.Painted()),
            ("its camera's painting let go", b => b.Painting.Forgotten()),
            ("its camera's painting taken away", b => b.Material.RenderTexture = null),
            ("its mesh edited", b => b.Box.Changed()),
            ("the camera turned", b => b.Pass.ViewProjection *= Matrix4x4.CreateRotationY(0.01f)),
            ("the light moved", b => b.Pass.LightDirection = -Vector3.UnitY),
            ("the ambient changed", b => b.Pass.Ambient = Colour.White),
            ("a larger part covered", b => b.Part = Part with { Width = 301 }),
        ];
        // Each change gets a new board and a new pass, or an earlier change could hide that a
        // later one goes unnoticed. The change falls between Painted and the second Note, as it
        // would between two frames. The camera, light and part reach the comparison through Same's
        // arguments, the rest through Note.
        foreach (var (what, change) in changes)
        {
            var fresh = new Board();
            var kept = new PaintedPass();
            fresh.Note(kept);
            kept.Painted(fresh.Pass, fresh.Part);
            change(fresh);
            fresh.Note(kept);
            Assert.False(kept.Same(fresh.Pass, fresh.Part), $"A pass whose box was {what} counted as already painted.");
        }
    }

    [Fact]
    public void A_shape_more_or_fewer_is_painted_again_and_then_kept()
    {
        var board = new Board();
        var painted = new PaintedPass();
        board.Note(painted);
        painted.Painted(board.Pass, board.Part);

        board.Note(painted);
        // Added after Note, this joins the box already in the frame; another Begin would start the
        // frame afresh.
        painted.Add(board.Box, board.Material, Matrix4x4.Identity, board.Material.Colour);
        Assert.False(painted.Same(board.Pass, board.Part));
        painted.Painted(board.Pass, board.Part);

        // The two-shape frame is now what the picture holds; the lone box is a change again.
        board.Note(painted);
        painted.Add(board.Box, board.Material, Matrix4x4.Identity, board.Material.Colour);
        Assert.True(painted.Same(board.Pass, board.Part));
        // The lone box equals the first of the two painted shapes, so a comparison that stopped at
        // the shorter list would wrongly call this the same.
        board.Note(painted);
        Assert.False(painted.Same(board.Pass, board.Part));
    }
}

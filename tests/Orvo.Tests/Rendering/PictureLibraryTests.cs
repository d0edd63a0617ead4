using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Rendering.Painting;
using Orvo.Rendering.Pictures;
using Orvo.Tests.Host;

namespace Orvo.Tests.Rendering;

public sealed class PictureLibraryTests
{
    [Theory]
    [InlineData("cast/qo", null, -135, -1, 270, 210)]
    [InlineData("kit/icons", "home", 0, -64, 64, 64)]
    [InlineData("kit/bits", "hand", -44, -144, 123, 150)]
    [InlineData("kit/hills-far", null, 0, -150, 1500, 150)]
    public void A_pictures_box_is_its_view_box_turned_y_up_round_the_arts_origin(string path, string? part, float x, float y, float width, float height)
    {
        using var library = new PictureLibrary(Path.Combine(Assets.Folder, "art"));
        IPictureSizes sizes = library;
        var picture = new Picture(path, part);

        Assert.True(sizes.Exists(picture));
        Assert.Equal(new Bounds2(x, y, width, height), sizes.Box(picture));
        Assert.Equal(width / height, sizes.Aspect(picture), 3);
    }

    [Fact]
    public void A_missing_picture_or_part_is_told_apart_from_one_that_exists()
    {
        using var library = new PictureLibrary(Path.Combine(Assets.Folder, "art"));

        Assert.False(library.Exists(new Picture("cast/nobody")));
        Assert.False(library.Exists(new Picture("kit/icons", "nothing")));
        Assert.Throws<FileNotFoundException>(() => library.Box(new Picture("cast/nobody")));
        Assert.Throws<KeyNotFoundException>(() => library.Box(new Picture("kit/icons", "nothing")));
    }

    [Fact]
    public async Task A_picture_read_ahead_is_the_one_read_on_use_and_a_missing_one_fails_on_use_as_before()
    {
        using var library = new PictureLibrary(Path.Combine(Assets.Folder, "art"));
        using var plain = new PictureLibrary(library.ArtFolder);
        IPictureSizes sizes = library;
        var gorrel = new Picture("cast/gorrel");
        var nobody = new Picture("cast/nobody");

        var reading = sizes.ReadAhead(gorrel);
        var failing = sizes.ReadAhead(nobody);
        Assert.Same(reading, sizes.ReadAhead(gorrel));
        Assert.True(sizes.Exists(gorrel));
        Assert.False(sizes.Exists(nobody));
        await reading;

        Assert.True(sizes.ReadAhead(gorrel).IsCompleted);
        Assert.Same(library.Get(gorrel), library.Get(gorrel));
        Assert.Equal(plain.Box(gorrel), sizes.Box(gorrel));
        await Assert.ThrowsAsync<FileNotFoundException>(() => failing);
        Assert.Throws<FileNotFoundException>(() => sizes.Box(nobody));

        // A part is cut out with its sheet; a part the sheet lacks leaves the reading whole, and fails on use.
        var star = new Picture("parents/shapes", "star");
        var noPart = new Picture("kit/icons", "no-such-part");
        await sizes.ReadAhead(star);
        await sizes.ReadAhead(noPart);
        Assert.Equal(plain.Box(star), sizes.Box(star));
        Assert.False(sizes.Exists(noPart));
        Assert.True(sizes.Exists(new Picture("kit/icons", "home")));
    }

    [Fact]
    public async Task Parts_prepared_off_the_frame_are_drawn_at_once_and_a_missing_one_still_fails_on_use()
    {
        using var library = new PictureLibrary(Path.Combine(Assets.Folder, "art"));
        using var plain = new PictureLibrary(library.ArtFolder);
        IPictureSizes sizes = library;
        var inRead = new Picture("kit/icons", "home");
        var inUnread = new Picture("parents/shapes", "star");
        var whole = new Picture("cast/gorrel");
        var noPart = new Picture("kit/icons", "no-such-part");
        var noSheet = new Picture("cast/nobody", "head");
        sizes.Box(new Picture("kit/icons"));

        await sizes.Prepare([inRead, inUnread, whole, noPart, noSheet]);
        Assert.True(sizes.Exists(inUnread) && sizes.Exists(whole));

        // Cut out already: drawing them reads no sheet, which would allocate tens of kilobytes on the frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        library.Get(inRead);
        library.Get(inUnread);
        library.Get(whole);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(plain.Box(inRead), sizes.Box(inRead));
        Assert.Equal(plain.Box(inUnread), sizes.Box(inUnread));
        Assert.False(sizes.Exists(noPart));
        Assert.Throws<FileNotFoundException>(() => sizes.Box(noSheet));
    }

    [Fact]
    public void The_cache_turns_a_picture_into_pixels_once_for_each_size_it_is_shown_at()
    {
        using var art = new TestArt();
        var cache = art.Graphics.Painter.Cache;
        void Show(float size) => ShowSquares(art, size, copies: 2);

        for (var frame = 0; frame < 5; frame++)
            Show(60);
        Assert.Equal(1, cache.Rasterisations);
        // A squash of a few per cent is drawn from the same image; twice the size is made anew, sharp.
        Show(62);
        Assert.Equal(1, cache.Rasterisations);
        Show(120);
        Assert.Equal(2, cache.Rasterisations);
        Show(60);
        Assert.Equal(2, cache.Rasterisations);
    }

    [Fact]
    public void A_picture_that_grows_is_drawn_from_a_few_images_and_made_sharp_once_it_stands_still()
    {
        using var art = new TestArt();
        var cache = art.Graphics.Painter.Cache;
        void Show(float size) => ShowSquares(art, size, copies: 1);

        // From 20 to 180 pixels over a second: more than three octaves, 26 steps of an eighth.
        for (var frame = 0; frame <= 60; frame++)
            Show(20f + (frame * 160f / 60f));
        Assert.InRange(cache.Rasterisations, 2, 9);
        var moving = cache.Rasterisations;

        // Standing still, it is drawn from an image no larger than the next step above its size, made once at most.
        for (var frame = 0; frame < 30; frame++)
            Show(180f);
        var image = cache.Get(art.Graphics.Pictures.Get(new Picture("square")), 180f / 100f)!;
        Assert.InRange(image.Width, 180, (180 * MathF.Pow(2f, 1f / 8f)) + 1);
        Assert.InRange(cache.Rasterisations, moving, moving + 1);
        // The larger images that served it on its way go once it has stood for a while: only its own size is kept.
        for (var frame = 0; frame < 40; frame++)
            Show(180f);
        Assert.Equal(1, cache.Count);

        // A painting that is kept (a cached layer's texture) asks for its own size at once, moving or not.
        var square = art.Graphics.Pictures.Get(new Picture("square"));
        cache.Get(square, 1.5f);
        var sharp = cache.Get(square, 1.4f, sharp: true)!;
        Assert.InRange(sharp.Width, 140, (140 * MathF.Pow(2f, 1f / 8f)) + 1);
    }

    [Fact]
    public void When_a_scene_goes_what_only_it_drew_is_let_go_before_the_next_frame_and_what_is_still_shown_kept()
    {
        using var art = new TestArt();
        var cache = art.Graphics.Painter.Cache;
        var layer = new RenderTexture(40, 40);
        var square = new Picture("square");
        void Show(bool scene)
        {
            var list = RasterGraphicsTests.Screen(200, 200);
            list.Add(DrawKind.Picture, Matrix3x2.CreateScale(50), new Bounds2(0, 0, 1, 1), Colour.White, square);
            if (scene)
            {
                // The scene's own picture, and a layer it painted and shows.
                list.Add(DrawKind.Picture, Matrix3x2.CreateScale(50), new Bounds2(1, 1, 1, 1), Colour.White, new Picture("frame"));
                list.Add(DrawKind.Pass, Matrix3x2.Identity, default, Colour.White, layer.Start);
                list.Add(DrawKind.Picture, Matrix3x2.CreateScale(40), new Bounds2(0, 0, 1, 1), Colour.White, new Picture("halves"));
                list.Add(DrawKind.Pass, Matrix3x2.Identity, default, Colour.White, layer.End);
                list.Add(DrawKind.Pixels, Matrix3x2.Identity, new Bounds2(100, 0, 40, 40), Colour.White, layer);
            }
            art.Graphics.Render(list);
        }

        // What the painter's owner hears once the closed scene's pictures are let go, to hand their memory back.
        var heard = new List<(int Kept, bool Painting)>();
        art.Graphics.Painter.LetGoneClosed = () => heard.Add((cache.Count, layer.HasPainting));
        Show(scene: true);
        Assert.Equal(3, cache.Count);
        Assert.True(layer.HasPainting);
        var made = cache.Rasterisations;
        // The scene goes; the square stays on the screen, at the size it has there.
        IGraphics graphics = art.Graphics;
        graphics.SceneUnloaded();
        Show(scene: false);
        Assert.Equal(1, cache.Count);
        Assert.False(layer.HasPainting);
        Assert.Equal(made, cache.Rasterisations);
        for (var frame = 0; frame < SkiaPainter.FramesAfterUnload; frame++)
            Show(scene: false);
        Assert.Equal(1, cache.Count);
        Assert.Equal(made, cache.Rasterisations);
        // Once, on the first frame without the scene, after its picture and layer went.
        Assert.Equal([(1, false)], heard);
    }

    [Fact]
    public void Art_stretched_to_another_shape_is_made_as_wide_and_as_high_as_it_is_shown()
    {
        using var art = new TestArt();
        var cache = art.Graphics.Painter.Cache;
        var step = MathF.Pow(2f, 1f / 8f);
        var square = art.Graphics.Pictures.Get(new Picture("square"));

        // A 100-unit square stretched into a long strip, and into a tall one: each side as shown, give or take a step.
        var strip = cache.Get(square, new Vector2(3f, 0.2f), sharp: true)!;
        Assert.InRange(strip.Width, 300, (300 * step) + 1);
        Assert.InRange(strip.Height, 20, (20 * step * step) + 1);
        var tall = cache.Get(square, new Vector2(0.5f, 2f), sharp: true)!;
        Assert.InRange(tall.Width, 50, (50 * step * step) + 1);
        Assert.InRange(tall.Height, 200, (200 * step) + 1);

        // Drawn stretched on the screen, art red on its left and blue on its right still fills its strip the same way.
        var list = RasterGraphicsTests.Screen(200, 200);
        list.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(0, 90, 200, 20), Colour.White, new Picture("halves"));
        art.Graphics.Render(list);
        var pixels = art.Graphics.Capture();
        Assert.True(pixels[5, 100] is { R: > 0.9f, B: < 0.1f }, $"left {pixels[5, 100]}");
        Assert.True(pixels[195, 100] is { R: < 0.1f, B: > 0.9f }, $"right {pixels[195, 100]}");
        Assert.Equal(list.Background, pixels[100, 70]);

        // A bar growing only in width over a second is drawn from a few images, as a picture zooming whole is.
        var made = cache.Rasterisations;
        for (var frame = 0; frame <= 60; frame++)
        {
            var growing = RasterGraphicsTests.Screen(200, 200);
            growing.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(0, 90, 20 + (frame * 3), 20), Colour.White, new Picture("halves"));
            art.Graphics.Render(growing);
        }
        Assert.InRange(cache.Rasterisations - made, 1, 9);
    }

    [Fact]
    public void Only_a_few_sizes_of_a_picture_are_kept_but_never_one_drawn_in_the_same_frame()
    {
        using var art = new TestArt();
        var cache = art.Graphics.Painter.Cache;

        // A slow zoom: each size stands long enough to be made sharp, and the older ones go.
        for (var size = 20f; size <= 160f; size += 20f)
        {
            for (var frame = 0; frame < 8; frame++)
                ShowSquares(art, size, copies: 1);
            Assert.InRange(cache.Count, 1, PictureCache.SizesEachPicture);
        }

        // Sizes drawn in the same frame all stay, so a frame never makes again what it has just drawn.
        void Several()
        {
            var list = RasterGraphicsTests.Screen(200, 200);
            for (var i = 0; i <= PictureCache.SizesEachPicture; i++)
                list.Add(DrawKind.Picture, Matrix3x2.CreateScale(20f * (i + 1)), new Bounds2(0, 0, 1, 1), Colour.White, new Picture("square"));
            art.Graphics.Render(list);
        }
        for (var frame = 0; frame < 40; frame++)
            Several();
        var made = cache.Rasterisations;
        for (var frame = 0; frame < 30; frame++)
            Several();
        Assert.Equal(made, cache.Rasterisations);
    }

    [Fact]
    public void Copies_of_a_picture_at_many_sizes_are_each_made_once_and_kept_while_another_copy_moves()
    {
        // The shadows under a ring's characters: one picture at seven sizes an octave apart, and a copy larger than them
        // all that stands, then grows.
        float[] standing = [7, 14, 28, 56, 112, 224, 448];
        int Made(bool withStanding)
        {
            using var art = new TestArt();
            var cache = art.Graphics.Painter.Cache;
            void Frame(float mover)
            {
                var list = RasterGraphicsTests.Screen(200, 200);
                // The moving copy asks first, as a tile at the front of the ring would.
                list.Add(DrawKind.Picture, Matrix3x2.CreateScale(mover), new Bounds2(0, 0, 1, 1), Colour.White, new Picture("square"));
                foreach (var size in withStanding ? standing : [])
                    list.Add(DrawKind.Picture, Matrix3x2.CreateScale(size), new Bounds2(0, 0, 1, 1), Colour.White, new Picture("square"));
                art.Graphics.Render(list);
            }

            for (var frame = 0; frame < 40; frame++)
                Frame(1000f);
            // Shown together from their first frame, each is made once, at its own size, not taken for one copy moving.
            Assert.Equal(withStanding ? standing.Length + 1 : 1, cache.Rasterisations);
            var before = cache.Rasterisations;
            for (var frame = 1; frame <= 40; frame++)
                Frame(1000f + (frame * 10f));
            return cache.Rasterisations - before;
        }

        // The standing copies are never made again while the other one moves: it costs what it would alone.
        Assert.Equal(Made(withStanding: false), Made(withStanding: true));
    }

    /// <summary>A frame of the square picture at this size, side by side as many times as asked.</summary>
    static void ShowSquares(TestArt art, float size, int copies)
    {
        var list = RasterGraphicsTests.Screen(200, 200);
        for (var i = 0; i < copies; i++)
            list.Add(DrawKind.Picture, Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(100 * i, 0), new Bounds2(0, 0, 1, 1), Colour.White, new Picture("square"));
        art.Graphics.Render(list);
    }

    [Fact]
    public void On_a_denser_surface_a_picture_is_made_and_drawn_at_the_finer_size()
    {
        using var art = new TestArt();
        var list = RasterGraphicsTests.Screen(100, 100);
        list.Add(DrawKind.Picture, Matrix3x2.CreateTranslation(10, 10), new Bounds2(0, 0, 40, 40), Colour.Black, new Picture("square"));
        art.Graphics.Render(list);
        art.Graphics.Density = 2f;
        var frame = RasterGraphicsTests.Paint(art, list);

        Assert.Equal(2, art.Graphics.Painter.Cache.Rasterisations);
        Assert.Equal((200, 200), (frame.Width, frame.Height));
        // The square covers 80 surface pixels, with its lower-left corner 20 up and in.
        RasterGraphicsTests.AssertNear(Colour.Black, frame[21, 200 - 21]);
        RasterGraphicsTests.AssertNear(Colour.Black, frame[98, 200 - 98]);
        RasterGraphicsTests.AssertNear(Colour.Hex("#7CCBFF"), frame[101, 200 - 50]);
    }
}

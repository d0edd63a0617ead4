using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Orvlets;

/// <summary>A cookie decorated piece by piece: each chisel shows the next piece; it says whether any are left.</summary>
public sealed class ChiselCookie : Component
{
    public SceneObject[] ChiselItems { get; set; } = [];

    public int Count { get; private set; }

    protected override void OnActivated()
    {
        Count = 0;
        foreach (var item in ChiselItems)
            item.SetActive(false);
    }

    public bool Chisel()
    {
        if (Array.Find(ChiselItems, i => !i.ActiveSelf) is { } next)
        {
            next.SetActive(true);
            Count++;
        }
        return Count != ChiselItems.Length;
    }
}

/// <summary>Cookie dough whose cut pieces fly off, the first ones first, each its own way and spin.</summary>
public sealed class CutDoughCookie : Component
{
    Vector2[] directions = [];
    float[] rotations = [];
    int stage = -1;

    public SceneObject[] cookiePieces { get; set; } = [];

    public float speed { get; set; } = 5f;

    protected override void OnActivated()
    {
        stage = -1;
        directions = new Vector2[cookiePieces.Length];
        rotations = new float[cookiePieces.Length];
        for (var i = 0; i < cookiePieces.Length; i++)
        {
            cookiePieces[i].SetActive(true);
            var way = new Vector2(Signed(), Signed());
            directions[i] = way == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(way);
            rotations[i] = Signed();
        }
    }

    public void RemoveDough(int index) => stage = index;

    protected override void OnFrame()
    {
        for (var i = 0; i < stage && i < cookiePieces.Length; i++)
        {
            var piece = cookiePieces[i].Transform;
            piece.LocalEuler += new Vector3(0f, 0f, rotations[i] * speed);
            piece.LocalPosition += new Vector3(directions[i] * speed * Runtime.Time.Delta, 0f);
        }
    }

    float Signed() => (Runtime.Random.NextSingle() * 2f) - 1f;
}

/// <summary>The jam on a cookie, spread as far as it has got and in its colour.</summary>
public sealed class FrostingCookie : Component
{
    public SceneObject? Jam { get; set; }

    protected override void OnActivated() => Jam?.Transform.LocalScale = Vector3.Zero;

    public void SetProgress(float progress) => Jam?.Transform.LocalScale = new Vector3(progress, progress, 1f);

    public void SetColor(Colour colour)
    {
        if (Jam?.Get<Image>() is { } image)
            image.Colour = colour;
    }
}

/// <summary>Stripes painted on a cookie one by one; the last one shows the cookie with its hole. It says whether any are left.</summary>
public sealed class PaintStripesCookie : Component
{
    public SceneObject[] cookiePieces { get; set; } = [];

    public int Count { get; private set; }

    public Image? cookiebase { get; set; }

    public Picture? cookieWithHole { get; set; }

    public Picture? cookieWithoutHole { get; set; }

    protected override void OnActivated()
    {
        cookiebase?.Picture = cookieWithoutHole;
        Count = 0;
        foreach (var piece in cookiePieces)
        {
            piece.Transform.LocalScale = Vector3.Zero;
            piece.SetActive(false);
        }
    }

    public bool PaintStripes()
    {
        if (Array.Find(cookiePieces, p => !p.ActiveSelf) is { } next)
        {
            next.Transform.LocalScale = Vector3.Zero;
            next.SetActive(true);
            Count++;
        }
        if (Count != cookiePieces.Length)
            return true;
        cookiebase?.Picture = cookieWithHole;
        return false;
    }
}

/// <summary>The lolly dropped onto a cookie; it has no steps of its own.</summary>
public sealed class DropLollyCookie : Component
{
    public SceneObject? Lolly { get; set; }
}

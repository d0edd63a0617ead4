using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The train on the railway: the engine at the front and a cart for each of the four Wobblekins, who ride
/// it clean while the race goes on and splodged with paint, cheering, once it is won.
/// </summary>
public static class Train
{
    public const string Sheet = "games/stafetta/train";
    public const float CartWidth = 190f;
    public static readonly Picture Engine = new(Sheet, "engine");
    public static readonly Picture Cart = new(Sheet, "cart");
    public static readonly Picture Splodge = new(Sheet, "splodge");

    static readonly Func<float, SceneObject>[] Riders = [Characters.GorrelBixel, Characters.Quodge, Characters.ZeffZeff, Characters.Qo];

    /// <summary>The train with its carts, and the two looks of each rider, for the view.</summary>
    public static SceneObject Make(StafettaGameView view, out SceneObject[] carts)
    {
        var train = Ui("Train").At(Anchor.Bottom, y: 70f).Sized(1000f, 300f);
        var cartList = new List<SceneObject>();
        var clean = new List<SceneObject>();
        var splodged = new List<SceneObject>();
        for (var i = 0; i < Riders.Length; i++)
        {
            // The first to board rides right behind the engine, and each after hooks on behind.
            var x = 240f - (i * CartWidth);
            var rider = Riders[i](0.34f).Named($"Rider{i}").At(Anchor.Bottom, x: x, y: 92f);
            var cheering = Ui($"Cheering{i}",
                Riders[i](0.34f).At(Anchor.Bottom, y: 0f),
                Shapes.Art("Splodge", Splodge, new Vector2(54f), Palette.White).At(Anchor.Bottom, x: 62f, y: 30f).With(new Pulse(0.1f, 1.4f)))
                .At(Anchor.Bottom, x: x, y: 92f).Sized(160f, 200f);
            var cart = Shapes.Art($"Cart{i}", Cart, new Vector2(CartWidth, 142f)).At(Anchor.Bottom, x: x, y: 0f);
            rider.SetActive(false);
            cheering.SetActive(false);
            train.AddChild(rider);
            train.AddChild(cheering);
            train.AddChild(cart);
            cartList.Add(cart);
            clean.Add(rider);
            splodged.Add(cheering);
        }
        train.AddChild(Shapes.Art("Engine", Engine, new Vector2(250f, 216f)).At(Anchor.Bottom, x: 420f, y: 0f));
        view.trainWobboUnlockables = [.. splodged];
        view.trainWobboUnlockablesClean = [.. clean];
        carts = [.. cartList];
        return train;
    }
}

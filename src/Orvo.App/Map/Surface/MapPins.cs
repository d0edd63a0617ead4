/*
 * Puts touchable pins and the player's spot over a map. Add and ShowPlayer make an object,
 * remember its latitude and longitude, and place it at once; after that OnLateFrame asks the
 * surface again where the remembered positions lie. Surface has to be set before any of this,
 * since Keep reads it.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Map.Surface;

/// <summary>The pins on a map and the player's spot, kept over their places as the map moves. A tapped pin reports its id.</summary>
public sealed class MapPins : Component
{
    public static readonly Picture Pin = new("map/pins", "pin");
    public static readonly Picture OwnPin = new("map/pins", "pin-own");
    public static readonly Picture Player = new("map/pins", "player");
    static readonly Vector2 PinSize = new(60f, 82f);
    static readonly Vector2 PlayerSize = new(52f, 52f);

    readonly List<(SceneObject Item, double Latitude, double Longitude)> pins = [];
    (SceneObject Item, double Latitude, double Longitude)? player;

    public MapSurface Surface { get; set; } = null!;

    public event Action<string, double, double>? PinTapped;

    public int Count => pins.Count;

    public IEnumerable<SceneObject> Items => pins.Select(p => p.Item);

    public SceneObject Add(string id, double latitude, double longitude, bool own)
    {
        // The pivot sits 4% up from the bottom edge, about 3 of the 82 units, so the pin's tip
        // rather than its middle marks the place.
        var item = Ui("Pin-" + id).With(new Panel { Colour = Colour.Clear }).At(Anchor.Centre, pivot: new Vector2(0.5f, 0.04f)).Sized(PinSize);
        item.AddChild(Shapes.Art("Look", own ? OwnPin : Pin, PinSize).Filling());
        item.Add(new Button()).Clicked += () => PinTapped?.Invoke(id, latitude, longitude);
        item.Add(new ClickSound(UiSounds.Tap));
        item.Add(new PopIn(0.3f));
        Object.AddChild(item);
        pins.Add((item, latitude, longitude));
        Keep(item, latitude, longitude);
        return item;
    }

    /// <summary>Takes off the pins with the id.</summary>
    public void Remove(string id)
    {
        // Matches by object name, so pins added twice under one id go together and an unknown id
        // does nothing. The copy lets the loop remove from the list it searches.
        foreach (var pin in pins.Where(p => p.Item.Name == "Pin-" + id).ToList())
        {
            Runtime.Lifecycle.Destroy(pin.Item);
            pins.Remove(pin);
        }
    }

    public void Clear()
    {
        // The player's spot is held apart from the list and stays.
        foreach (var (item, _, _) in pins)
            Runtime.Lifecycle.Destroy(item);
        pins.Clear();
    }

    /// <summary>Shows the player's spot at a position, under the pins.</summary>
    public void ShowPlayer(double latitude, double longitude)
    {
        var item = player?.Item ?? Ui("Player").With(new Image { Picture = Player, PreserveAspect = true, RaycastTarget = false }).At(Anchor.Centre).Sized(PlayerSize);
        if (player is null)
        {
            Object.AddChild(item);
            // First among the siblings is drawn first, so pins cover the spot.
            item.Transform.SetSiblingIndex(0);
        }
        player = (item, latitude, longitude);
        Keep(item, latitude, longitude);
    }

    protected override void OnLateFrame()
    {
        // Positions stay fixed while the camera moves, so the offsets are worked out anew.
        if (player is { } spot)
            Keep(spot.Item, spot.Latitude, spot.Longitude);
        foreach (var (item, latitude, longitude) in pins)
            Keep(item, latitude, longitude);
    }

    /// <summary>
    /// Place answers in the surface's local units, while a centre-anchored item wants an offset
    /// from the middle: with the middle at x 200, a place at 250 gives 50.
    /// </summary>
    void Keep(SceneObject item, double latitude, double longitude) =>
        item.Rect.AnchoredPosition = Surface.Place(latitude, longitude) - Surface.Rect.LocalRect.Center;
}

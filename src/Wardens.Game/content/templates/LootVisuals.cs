using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Profile;

namespace Wardens.Game.Content.Templates;

/// <summary>The look of loot: the icon that flies up from a fallen enemy and fades, and the resource icons it shows.</summary>
public static class LootVisuals
{
    public const float IconSize = 0.8f;
    public const float Rise = 1.6f;
    public const float FlightTime = 1.4f;
    public const float AmountSize = 0.3f;

    /// <summary>Resource icons by kind, for drops in the world and grants on the boards.</summary>
    public static void Build(World world, Global global) => global.listSpriteResource = world.Sprites.LoadAll("icon/resource");

    /// <summary>Child 0 carries the glow, the icon (its child 1) and the amount text (its child 2).</summary>
    public static GameObject ItemDrop(World world)
    {
        var drop = new GameObject("ItemDrop");
        var body = drop.AddChild("Body");
        Picture(body, "Glow", world.Sprites.Find("fx/soft"), IconSize * 1.6f, new Color(1f, 0.95f, 0.6f, 0.7f));
        Picture(body, "Icon", null, IconSize, Color.White);
        var amount = body.AddChild("Amount");
        amount.Transform.LocalPosition = new Vector2(0, -IconSize * 0.7f);
        var text = amount.AddComponent<TextMesh>();
        text.characterSize = AmountSize;
        text.bold = true;
        text.color = Ui.Gold;
        text.outline = Ui.Outline;
        text.sortingLayerName = SortingLayerNames.Front;
        var flight = drop.AddComponent<Animation>();
        flight.clips.Add(new AnimationClip("Fly", FlightTime)
            .Add(new Track("Body", "position.y", [new(0, 0.3f), new(FlightTime, 0.3f + Rise)]))
            .Add(new Track("Body", "scale", [new(0, 0.3f), new(0.2f, 1.15f), new(0.35f, 1f)]))
            .Add(new Track("Body/Glow", "color.a", [new(0, 0.7f), new(FlightTime * 0.6f, 0.5f), new(FlightTime, 0)]))
            .Add(new Track("Body/Icon", "color.a", [new(0, 1), new(FlightTime * 0.6f, 1), new(FlightTime, 0)]))
            .Add(new Track("Body/Amount", "color.a", [new(0, 1), new(FlightTime * 0.6f, 1), new(FlightTime, 0)])));
        flight.playAutomatically = "Fly";
        return drop;
    }

    private static void Picture(GameObject parent, string name, Sprite? sprite, float size, Color tint)
    {
        var sr = parent.AddChild(name).AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.size = new Vector2(size);
        sr.color = tint;
        sr.sortingLayerName = SortingLayerNames.Front;
    }
}

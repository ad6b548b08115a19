/*
 * Checks the order in which the world's renderers are drawn: by sorting layer, then by
 * sortingOrder, then by an optional batch key, and last by creation. The constructor registers two
 * layers, Sprite adds a renderer to one of them, and Drawn returns the resulting order as names.
 * Several tests draw, change something and draw again, because the order has to follow changes
 * made after an earlier draw. The test framework builds a new instance for each test, so the world
 * and its layers are not shared between them.
 */
namespace Wardens.Engine.Tests.Rendering;

public class DrawOrderTests
{
    private readonly World world = TestKit.NewWorld();

    public DrawOrderTests()
    {
        // The order of registration is the order of drawing, so Back must come before Front.
        world.SortingLayers.Register("Back");
        world.SortingLayers.Register("Front");
    }

    private SpriteRenderer Sprite(string name, string layer, int order = 0)
    {
        var sr = world.CreateObject(name).AddComponent<SpriteRenderer>();
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        return sr;
    }

    private string[] Drawn(Func<Renderer, int>? batch = null) =>
        world.Rendering.InDrawOrder(world.SortingLayers, batch).Select(r => r.Name).ToArray();

    [Fact]
    public void Renderers_draw_by_layer_then_order_then_creation()
    {
        Sprite("front", "Front");
        Sprite("back-2", "Back", 2);
        Sprite("back-1", "Back", 1);
        Sprite("back-1b", "Back", 1);
        Sprite("unknown", "Nowhere"); // an unknown layer draws with the default one, first
        Assert.Equal(["unknown", "back-1", "back-1b", "back-2", "front"], Drawn());
    }

    [Fact]
    public void A_batch_key_groups_renderers_only_within_equal_layer_and_order()
    {
        Sprite("a", "Back");
        Sprite("b", "Back");
        Sprite("c", "Back");
        Sprite("d", "Front");
        // The key puts b and d in group 0. Within Back, b moves ahead of a and c, but d stays last
        // because its layer outranks the key.
        Assert.Equal(["b", "a", "c", "d"], Drawn(r => r.Name is "b" or "d" ? 0 : 1));
    }

    [Fact]
    public void The_order_follows_changes_between_draws()
    {
        var a = Sprite("a", "Back", 1);
        var b = Sprite("b", "Back", 2);
        Sprite("c", "Front");
        Assert.Equal(["a", "b", "c"], Drawn());

        // From 1 to 3, a passes b, which stands at 2.
        a.sortingOrder = 3;
        Assert.Equal(["b", "a", "c"], Drawn());
        // In Front, b keeps its order of 2 and so lands behind c, which has 0.
        b.sortingLayerName = "Front";
        Assert.Equal(["a", "c", "b"], Drawn());
    }

    [Fact]
    public void A_layer_registered_after_a_draw_takes_its_renderers_to_their_place()
    {
        Sprite("back", "Back");
        Sprite("late", "Later");
        Assert.Equal(["late", "back"], Drawn());
        // Until now "late" was drawn with the default layer, ahead of Back. Registering its layer
        // last moves it behind Back without touching the renderer.
        world.SortingLayers.Register("Later");
        Assert.Equal(["back", "late"], Drawn());
    }

    [Fact]
    public void Joined_hidden_and_destroyed_renderers_take_their_place_or_leave_it()
    {
        var a = Sprite("a", "Back");
        var b = Sprite("b", "Front");
        Assert.Equal(["a", "b"], Drawn());

        Sprite("mid", "Back", 5);
        a.GameObject.SetActive(false);
        Assert.Equal(["mid", "b"], Drawn());

        a.GameObject.SetActive(true);
        world.Destroy(b.GameObject);
        // Created and destroyed between two draws, so it must not turn up in the next one.
        var brief = Sprite("brief", "Front");
        world.Destroy(brief.GameObject);
        // A frame lets the pending removals finish before the order is read.
        world.Run(1);
        Assert.Equal(["a", "mid"], Drawn());
    }

    [Fact]
    public void After_many_joins_and_leaves_every_survivor_is_drawn_once()
    {
        var first = Enumerable.Range(0, 6).Select(i => Sprite("a" + i, "Back")).ToList();
        // Establishes an order first, so that the joins and leaves below change an existing one.
        Drawn();
        foreach (var sr in first.Where((_, i) => i % 2 == 1)) world.Destroy(sr.GameObject);
        world.Run(1);
        // Order -1 puts the newcomers ahead of the older sprites in the same layer.
        var later = Enumerable.Range(0, 3).Select(i => Sprite("b" + i, "Back", -1)).ToList();
        world.Destroy(later[1].GameObject);
        world.Run(1);
        Sprite("c", "Front");
        Assert.Equal(["b0", "b2", "a0", "a2", "a4", "c"], Drawn());
    }

    [Fact]
    public void The_visible_renderers_of_the_still_layers_are_counted_at_the_head_of_the_order()
    {
        Sprite("front", "Front");
        Sprite("back", "Back", 3);
        Sprite("default", "Default");
        Sprite("hidden", "Back").Enabled = false;
        Drawn();
        Assert.Equal(0, world.Rendering.StillCount); // nothing is still until the game says so

        world.SortingLayers.KeepStillThrough("Back");
        Assert.Equal(["default", "back", "front"], Drawn());
        // Default and Back are both still, but the disabled sprite on Back is not counted, which
        // leaves two.
        Assert.Equal(2, world.Rendering.StillCount);
        world.SortingLayers.KeepStillThrough("Default");
        Drawn();
        Assert.Equal(1, world.Rendering.StillCount);
    }

    [Fact]
    public void Only_a_known_layer_can_be_kept_still()
    {
        Assert.Throws<ArgumentException>(() => world.SortingLayers.KeepStillThrough("Nowhere"));
        // The refused call must leave the setting as it was.
        Assert.Equal(0, world.SortingLayers.StillLayers);
    }
}

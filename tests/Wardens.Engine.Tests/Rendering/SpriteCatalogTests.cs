/*
 * Checks that the sprite catalog lists registrations in order from a given count onwards, and that
 * it remembers keys which were looked up but not registered.
 */
namespace Wardens.Engine.Tests.Rendering;

public class SpriteCatalogTests
{
    [Fact]
    public void Sprites_registered_after_a_count_come_in_their_order_and_a_repeat_is_not_new()
    {
        var catalog = new SpriteCatalog();
        catalog.Register("a/1", 1, 1);
        var seen = catalog.Count;
        catalog.Register("b/0", 1, 1);
        // A known key, even with another size, takes no new place, so the count ends at 3.
        catalog.Register("a/1", 2, 2);
        catalog.Register("a/0", 1, 1);

        Assert.Equal(["b/0", "a/0"], catalog.RegisteredAfter(seen).Select(s => s.Key));
        Assert.Empty(catalog.RegisteredAfter(catalog.Count));
        // A negative start gives the whole list.
        Assert.Equal(3, catalog.RegisteredAfter(-1).Count);
    }

    [Fact]
    public void A_key_looked_up_unregistered_is_missed_until_someone_registers_it()
    {
        var catalog = new SpriteCatalog();
        Assert.Null(catalog.Find("icon/late"));
        Assert.Null(catalog.Find("icon/typo"));
        // Registering takes the key off the missed list; the misspelt one stays.
        catalog.Register("icon/late", 1, 1);

        Assert.Equal(["icon/typo"], catalog.Missed);
        Assert.NotNull(catalog.Find("icon/late"));
    }
}

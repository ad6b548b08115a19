/*
 * Asks StillLooks, frame by frame, whether the backdrop has to be drawn again, using a small world
 * with a sky, a hill on a piece of land and a walker. The Sky and Land layers are still and the
 * Field layer is not. Changed puts one frame's question from the current camera, screen and draw
 * order, and StillLooks remembers what it saw, so the order of calls matters: a change shows only
 * against an earlier call. Lookup stands in for the atlas and can move a picture to another page.
 */
using System.Numerics;
using Raylib_cs;
using Wardens.Desktop.Render;
using Wardens.Engine;
using EColor = Wardens.Engine.Color;

namespace Wardens.Desktop.Tests;

/// <summary>When the kept backdrop of still pictures must be drawn again, and when it may be shown as it is.</summary>
public class StillLooksTests
{
    private readonly World world = new();
    private readonly Lookup sprites = new();
    private readonly StillLooks looks;
    private readonly Camera camera;
    private readonly GameObject land;
    private readonly SpriteRenderer sky, hill, walker;
    /// <summary>
    /// Not readonly, unlike the other fields: the "screen resized" case replaces it, and Changed
    /// reads it anew on each call.
    /// </summary>
    private (int W, int H) screen = (1280, 720);

    public StillLooksTests()
    {
        // The layers are registered from back to front. Keeping still through "Land" covers Sky as
        // well and leaves Field, where the walker is, outside the backdrop.
        foreach (var name in new[] { "Sky", "Land", "Field" }) world.SortingLayers.Register(name);
        world.SortingLayers.KeepStillThrough("Land");
        looks = new StillLooks(sprites);
        camera = world.CreateObject("Camera").AddComponent<Camera>();
        land = world.CreateObject("Land");
        sky = Piece("sky", null, "Sky");
        hill = Piece("hill", land, "Land");
        walker = Piece("walker", null, "Field");
    }

    private SpriteRenderer Piece(string name, GameObject? parent, string layer)
    {
        var sr = world.CreateObject(name, parent).AddComponent<SpriteRenderer>();
        sr.sprite = sprites.Add(name);
        sr.sortingLayerName = layer;
        return sr;
    }

    /// <summary>One frame's question, as the world pass asks it.</summary>
    private bool Changed()
    {
        // The draw order is fetched anew each time, so added, hidden or destroyed pieces show up
        // in it. Keepable then cuts the still count down to the leading renderers that can be
        // kept.
        var order = world.Rendering.InDrawOrder(world.SortingLayers);
        var view = new StillLooks.View(camera.Center, camera.orthographicSize, camera.backgroundColor, screen.W, screen.H);
        return looks.Changed(view, order, StillLooks.Keepable(order, world.Rendering.StillCount));
    }

    [Fact]
    public void The_first_frame_draws_the_backdrop_and_a_moving_field_leaves_it_as_it_is()
    {
        Assert.True(Changed());
        for (var i = 0; i < 3; i++)
        {
            // Both the place and the colour of the walker change, yet the answer stays false
            // because its layer lies beyond the still ones.
            walker.Transform.LocalPosition += new Vector2(0.5f, 0);
            walker.color = new EColor(1, 0, 0);
            Assert.False(Changed());
        }
    }

    public static TheoryData<string> Changes() =>
    [
        "camera moves", "camera zooms", "background", "screen resized", "picture swapped", "tinted", "flipped",
        "drawn larger", "turned", "land moved", "hidden", "land rebuilt", "piece added", "picture painted late",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_to_what_the_still_layers_show_draws_the_backdrop_again_once(string change)
    {
        // Uses up the first question, which is true whatever happens; without it the assertion
        // after Make would prove nothing.
        Changed();
        Make(change);
        Assert.True(Changed());
        // Nothing has changed since the question above, so a second true would mean the new look
        // was not remembered.
        Assert.False(Changed());
    }

    private void Make(string change)
    {
        switch (change)
        {
            case "camera moves": camera.Transform.LocalPosition += new Vector2(0.01f, 0); break;
            case "camera zooms": camera.orthographicSize += 1; break;
            case "background": camera.backgroundColor = new EColor(0, 0, 0); break;
            case "screen resized": screen = (1600, 900); break;
            case "picture swapped": hill.sprite = sprites.Add("snowy hill"); break;
            case "tinted": sky.color = new EColor(1, 0.6f, 0.6f); break;
            case "flipped": hill.flipX = true; break;
            case "drawn larger": hill.size = new Vector2(3, 2); break;
            case "turned": hill.Transform.LocalRotation = 10; break;
            case "land moved": land.Transform.LocalPosition = new Vector2(0, 1); break;
            // The hill is a child of the land, so switching off the parent takes the hill out of
            // the picture without touching its renderer.
            case "hidden": land.SetActive(false); break;
            // The new hill replaces the old one, so there are two still pieces before and after;
            // comparing the count alone would miss this. The step between lets the world carry out
            // the destruction before the next question.
            case "land rebuilt":
                world.Destroy(land);
                world.Step(1 / 60f);
                Piece("new hill", world.CreateObject("New land"), "Land");
                break;
            case "piece added": Piece("rock", land, "Land"); break;
            // The renderer and its sprite stay the same and only the page in the lookup goes from
            // 1 to 2, so the change can be noticed only by asking the lookup again.
            case "picture painted late": sprites.Move(hill.sprite!); break;
            // A name listed in Changes without a case here fails loudly instead of testing no
            // change at all.
            default: throw new ArgumentException(change);
        }
    }

    [Fact]
    public void Only_sprites_are_kept_and_the_first_text_in_the_still_layers_ends_the_backdrop()
    {
        var label = world.CreateObject("label").AddComponent<TextMesh>();
        label.sortingLayerName = "Land";
        label.sortingOrder = 1;
        Piece("after label", null, "Land").sortingOrder = 2;
        var order = world.Rendering.InDrawOrder(world.SortingLayers);
        // The four are sky, hill, label and "after label"; the walker in Field is not counted.
        Assert.Equal(4, world.Rendering.StillCount);
        // Keeping stops at the label. "After label" is a sprite too, but it is drawn over the
        // text, so it cannot go into a picture shown beneath that text.
        Assert.Equal(2, StillLooks.Keepable(order, world.Rendering.StillCount));
        Assert.Equal(["sky", "hill"], order.Take(2).Select(r => r.Name));
    }

    /// <summary>Pictures on made-up atlas pages; a picture can move to another page, as one painted after start-up does.</summary>
    private sealed class Lookup : ISpriteLookup
    {
        private readonly Dictionary<Sprite, (uint Page, Rectangle Source)> places = [];

        public Sprite Add(string key)
        {
            var sprite = new Sprite(key, 1, 1);
            // The count is read before the new entry is stored, so the first three sprites get x =
            // 0, 10 and 20 and no two share a source rectangle.
            places[sprite] = (1, new Rectangle(places.Count * 10, 0, 10, 10));
            return sprite;
        }

        /// <summary>
        /// Keeps the source rectangle and changes only the page. The sprite must have been added
        /// before, or the indexer throws.
        /// </summary>
        public void Move(Sprite sprite) => places[sprite] = (2, places[sprite].Source);

        public bool TryGet(string key, out Texture2D texture, out Rectangle source) =>
            TryGet(places.Keys.First(s => s.Key == key), out texture, out source);

        public bool TryGet(Sprite sprite, out Texture2D texture, out Rectangle source)
        {
            // For an unknown sprite, place is the default value, so the texture ID is 0, the
            // rectangle is empty and the result is false.
            var found = places.TryGetValue(sprite, out var place);
            texture = new Texture2D { Id = place.Page };
            source = place.Source;
            return found;
        }
    }
}

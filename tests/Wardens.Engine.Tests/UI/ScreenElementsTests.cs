/*
 * Checks what ScreenElements reports as visible on the screen: which elements, under which names
 * and bounds, and whether a click reaches them. Screen builds the common scene, a button with a
 * label inside it, and each test covers, hides or disables part of it before reading the list.
 * Visibility and clickability are separate answers, since an element can be seen while a modal
 * board keeps clicks from it. A reader is created after the change, so the list reflects the state
 * the test has just set.
 */
using System.Numerics;

namespace Wardens.Engine.Tests.UI;

public class ScreenElementsTests
{
    /// <summary>A 1280 × 720 screen canvas with a 200 × 100 "play" button in the middle, labelled "Play".</summary>
    private static (World World, GameObject Canvas, UIButton Button) Screen()
    {
        var world = TestKit.NewWorld();
        var canvas = world.CreateObject("canvas");
        canvas.AddComponent(new Canvas());
        var button = Element(canvas, "play", new Vector2(200, 100), new UIImage()).AddComponent<UIButton>();
        // The label fills the button exactly and is drawn after it, yet text does not hide what
        // lies behind it, so both are listed.
        Element(button.GameObject, "label", new Vector2(200, 100), new UIText { text = "Play", color = new Color(1, 0.5f, 0) });
        return (world, canvas, button);
    }

    private static GameObject Element(GameObject parent, string name, Vector2 size, Graphic graphic, Vector2 at = default)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().At(new Vector2(0.5f, 0.5f), at, size);
        obj.AddComponent(graphic);
        return obj;
    }

    /// <summary>
    /// Names are paths below the canvas, such as "play/label", in drawing order.
    /// </summary>
    private static List<string> Names(World world) => new ScreenElements(world).Visible().Select(e => e.Name).ToList();

    [Fact]
    public void A_button_and_its_label_are_read_with_kind_place_text_and_whether_a_click_reaches_them()
    {
        var (world, _, _) = Screen();
        var elements = new ScreenElements(world).Visible();
        Assert.Equal(2, elements.Count);
        var (button, label) = (elements[0], elements[1]);
        // Centred at (640, 360), a 200 × 100 button starts at 640 - 100 = 540 and 360 - 50 = 310.
        Assert.Equal((ElementKind.Button, "play", new PixelRect(540, 310, 200, 100), true), (button.Kind, button.Name, button.Bounds, button.Clickable));
        // The label is no button itself, but a click on it reaches the one it belongs to.
        Assert.Equal((ElementKind.Text, "play/label", true), (label.Kind, label.Name, label.Clickable));
        Assert.Equal("Play", ((UIText)label.Graphic).text);
    }

    [Theory]
    [InlineData("nothing", "play,play/label")]
    [InlineData("opaque panel over both", "")]
    [InlineData("opaque picture on the button, as big as it", "play/cover")]
    [InlineData("opaque panel over half of it", "play,play/label")]
    [InlineData("translucent panel over both", "play,play/label")]
    [InlineData("opaque panel drawn below", "play,play/label")]
    [InlineData("opaque panel on a canvas sorted above", "")]
    [InlineData("opaque panel hidden", "play,play/label")]
    [InlineData("opaque picture kept to its aspect", "play,play/label")]
    [InlineData("opaque bar filled halfway", "play,play/label")]
    public void An_element_wholly_under_an_opaque_image_drawn_after_it_is_not_seen(string cover, string seen)
    {
        var (world, canvas, button) = Screen();
        var big = new Vector2(400, 300);
        // White is fully opaque, so a cover hides what it spans unless a case changes its colour,
        // place or drawing.
        GameObject Cover(GameObject parent, Vector2 size, Color? color = null, Vector2 at = default) =>
            Element(parent, "cover", size, new UIImage { color = color ?? Color.White }, at);
        switch (cover)
        {
            case "opaque panel over both": Cover(canvas, big); break;
            // Added after the label, it is drawn over both button and label. Equal bounds are
            // enough to count as wholly covered, so only the cover is left.
            case "opaque picture on the button, as big as it": Cover(button.GameObject, new Vector2(200, 100)); break;
            // Spans x 540 to 640, the left half of the button, and a partly covered element still
            // counts as seen.
            case "opaque panel over half of it": Cover(canvas, new Vector2(100, 100), at: new Vector2(-50, 0)); break;
            // Even at 0.9 alpha something shows through, so nothing beneath is dropped.
            case "translucent panel over both": Cover(canvas, big, new Color(0, 0, 0, 0.9f)); break;
            case "opaque panel drawn below": Cover(canvas, big).Transform.SetSiblingIndex(0); break;
            case "opaque panel on a canvas sorted above":
                var popup = world.CreateObject("popup");
                popup.AddComponent(new Canvas { sortingOrder = 5 });
                Cover(popup, big);
                break;
            case "opaque panel hidden": Cover(canvas, big).SetActive(false); break;
            // A picture kept to its aspect may not fill its rectangle, so the rectangle cannot be
            // taken as covered.
            case "opaque picture kept to its aspect": Cover(canvas, big).GetComponent<UIImage>()!.preserveAspect = true; break;
            case "opaque bar filled halfway":
                // Half of the bar's rectangle stays unpainted, so its bounds do not prove that the
                // button is hidden.
                var bar = Cover(canvas, big).GetComponent<UIImage>()!;
                (bar.fillMethod, bar.fillAmount) = (FillMethod.Horizontal, 0.5f);
                break;
        }
        // A cover placed on a canvas is named just "cover" and is filtered out here; one inside
        // the button is "play/cover" and stays.
        Assert.Equal(seen, string.Join(',', Names(world).Where(n => n.StartsWith("play", StringComparison.Ordinal))));
    }

    [Theory]
    [InlineData("faded out")]
    [InlineData("empty text")]
    [InlineData("inactive")]
    [InlineData("disabled")]
    [InlineData("off the screen")]
    public void A_label_that_does_not_show_is_left_out(string how)
    {
        var (world, _, button) = Screen();
        var label = button.GameObject.Find("label")!;
        var text = label.GetComponent<UIText>()!;
        switch (how)
        {
            case "faded out": text.color = text.color.WithAlpha(0); break;
            // A lone space draws nothing and counts as empty.
            case "empty text": text.text = " "; break;
            case "inactive": label.SetActive(false); break;
            case "disabled": text.Enabled = false; break;
            // 2000 to the right of the button's centre lies beyond the 1280 pixel wide screen.
            case "off the screen": label.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(2000, 0); break;
        }
        Assert.Equal(["play"], Names(world));
    }

    [Fact]
    public void Under_a_board_a_button_is_seen_but_not_clickable_and_one_out_of_use_never_is()
    {
        var (world, canvas, button) = Screen();
        // The board spans x 890 to 990, clear of the button, and is translucent. The button
        // therefore stays visible, and only the UIModal takes its clicks away.
        var board = Element(canvas, "board", new Vector2(100, 50), new UIImage { color = new Color(0, 0, 0, 0.5f) }, new Vector2(300, 0));
        board.AddComponent<UIModal>();
        var seen = new ScreenElements(world).Visible();
        Assert.Equal([("play", false), ("play/label", false), ("board", false)], seen.Select(e => (e.Name, e.Clickable)));

        board.SetActive(false);
        // With the board gone, the button's own state is what blocks the click, for its label as
        // well.
        button.interactable = false;
        Assert.All(new ScreenElements(world).Visible(), e => Assert.False(e.Clickable));
    }
}

/*
 * Checks how pointer input and the cancel and submit commands find their way to UI elements.
 * Canvas, Element and Button build small screens with elements centred on a 1280 × 720 display, so
 * the middle is at (640, 360). Input is either sent through World.UI.Tap or queued on World.Input,
 * and queued input takes effect when a frame runs. The small components declared between the tests
 * record the calls that reach them, so a test can tell a click from a drag, or one board from
 * another.
 */
using System.Numerics;

namespace Wardens.Engine.Tests.UI;

public class PointerTests
{
    private static GameObject Canvas(World world, string name, int order = 0)
    {
        var obj = world.CreateObject(name);
        obj.AddComponent(new Canvas { sortingOrder = order });
        return obj;
    }

    /// <summary>
    /// Anchored at the middle of its parent without an offset, so elements built this way lie on
    /// top of each other and the later one covers the earlier.
    /// </summary>
    private static GameObject Element(GameObject parent, string name, Vector2 size, Graphic graphic)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        obj.AddComponent(graphic);
        return obj;
    }

    private static UIButton Button(GameObject canvas)
    {
        var obj = Element(canvas, "play", new Vector2(200, 100), new UIImage());
        return obj.AddComponent<UIButton>();
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("image on top", 0)]
    [InlineData("image on top that ignores the pointer", 1)]
    [InlineData("inactive image on top", 1)]
    [InlineData("text on top", 1)]
    [InlineData("image drawn below", 1)]
    [InlineData("image on a canvas sorted above", 0)]
    [InlineData("image on a canvas sorted below", 1)]
    [InlineData("label inside the button", 1)]
    public void A_button_under_another_element_does_not_receive_the_click(string cover, int clicks)
    {
        var world = TestKit.NewWorld();
        var canvas = Canvas(world, "canvas");
        var button = Button(canvas);
        var size = new Vector2(400, 300);
        // The cover is 400 × 300 and hides the whole 200 × 100 button, so only its kind, state or
        // drawing order decides who gets the click. The "nothing" case matches no label and leaves
        // the button bare.
        switch (cover)
        {
            case "image on top": Element(canvas, "cover", size, new UIImage()); break;
            case "image on top that ignores the pointer": Element(canvas, "cover", size, new UIImage { raycastTarget = false }); break;
            case "inactive image on top": Element(canvas, "cover", size, new UIImage()).SetActive(false); break;
            case "text on top": Element(canvas, "cover", size, new UIText { text = "Play" }); break;
            // As first sibling it is drawn before the button and so lies under it.
            case "image drawn below": Element(canvas, "cover", size, new UIImage()).Transform.SetSiblingIndex(0); break;
            case "image on a canvas sorted above": Element(Canvas(world, "popup", 5), "cover", size, new UIImage()); break;
            case "image on a canvas sorted below": Element(Canvas(world, "backdrop", -5), "cover", size, new UIImage()); break;
            // The image takes the pointer at the button's centre, but it is the button's child, so
            // the click still counts for the button.
            case "label inside the button": Element(button.GameObject, "label", new Vector2(50, 20), new UIImage()); break;
        }

        world.UI.Tap(button.GameObject);

        Assert.Equal(clicks, button.ClickCount);
    }

    private sealed class Target : Component
    {
        public int hits;
        /// <summary>
        /// Called through the binding, which is given the method by name.
        /// </summary>
        public void Hit() => hits++;
    }

    [Fact]
    public void A_click_routed_from_input_calls_the_bindings_and_a_release_elsewhere_does_not()
    {
        var world = TestKit.NewWorld();
        var button = Button(Canvas(world, "canvas"));
        var target = world.CreateObject("gm").AddComponent<Target>();
        button.Bind(target, nameof(Target.Hit));
        var center = world.UI.ScreenCenterOf(button.GameObject);
        // Confirms the screen position that the queued pointer events below rely on.
        Assert.Equal(new Vector2(640, 360), center);

        world.Input.PointerDown(center);
        // The press is only seen once a frame runs. The button must show as pressed in between,
        // before the release makes it a click.
        world.Run(1);
        Assert.True(button.IsPressed);
        world.Input.PointerUp(center);
        world.Run(1);
        Assert.Equal((1, false), (target.hits, button.IsPressed));

        world.Input.PointerDown(center);
        world.Run(1);
        // The button covers x 540 to 740 and y 310 to 410, so this release falls outside and the
        // press must come to nothing.
        world.Input.PointerUp(new Vector2(10, 10));
        world.Run(1);
        Assert.Equal(1, target.hits);

        button.interactable = false;
        world.UI.Tap(button.GameObject);
        Assert.Equal(1, target.hits);
    }

    [Fact]
    public void A_press_and_release_in_the_same_frame_is_a_click_and_so_is_a_release_and_new_press_in_one()
    {
        var world = TestKit.NewWorld();
        var button = Button(Canvas(world, "canvas"));
        var center = world.UI.ScreenCenterOf(button.GameObject);

        world.Input.PointerDown(center);
        // Both events wait for the same frame; reading only the pointer's final state there would
        // lose the click.
        world.Input.PointerUp(center);
        world.Run(1);
        Assert.Equal((1, false), (button.ClickCount, button.IsPressed));

        // A quick second click: the first release and the second press reach the same frame.
        world.Input.PointerDown(center);
        world.Run(1);
        world.Input.PointerUp(center);
        world.Input.PointerDown(center);
        world.Run(1);
        // The release completed the second click and the new press is still held, hence two clicks
        // and a pressed button.
        Assert.Equal((2, true), (button.ClickCount, button.IsPressed));
        world.Input.PointerUp(center);
        world.Run(1);
        Assert.Equal(3, button.ClickCount);
    }

    [Fact]
    public void A_shown_board_keeps_the_pointer_from_everything_below_it_but_not_from_its_own_buttons()
    {
        var world = TestKit.NewWorld();
        var canvas = Canvas(world, "canvas");
        var below = Button(canvas);
        var board = Element(canvas, "board", new Vector2(300, 200), new UIImage());
        // Moved up by 200, the board spans y 460 to 660 in canvas units and the button 310 to 410.
        // They do not overlap, so it is the UIModal and not the image that keeps the pointer from
        // the button.
        board.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(0, 200);
        board.AddComponent<UIModal>();
        var close = Element(board, "close", new Vector2(40, 40), new UIImage()).AddComponent<UIButton>();
        // A canvas sorted above the board's is not below the modal, so its button must keep
        // working.
        var above = Element(Canvas(world, "top", 5), "pause", new Vector2(40, 40), new UIImage()).AddComponent<UIButton>();
        above.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(500, 300);

        foreach (var b in new[] { below, close, above }) world.UI.Tap(b.GameObject);
        Assert.Equal((0, 1, 1), (below.ClickCount, close.ClickCount, above.ClickCount));

        // Hiding the board lifts the block, and the button's count goes from 0 to 1.
        board.SetActive(false);
        world.UI.Tap(below.GameObject);
        Assert.Equal(1, below.ClickCount);
    }

    private sealed class Closer : Component
    {
        public List<string> calls = new();
        public void Cancel() => calls.Add("cancel " + Name);
        public void Submit() => calls.Add("submit " + Name);
    }

    [Fact]
    public void Cancel_and_submit_answer_the_top_board_only_and_say_when_no_board_took_them()
    {
        var world = TestKit.NewWorld();
        var closer = world.CreateObject("gm").AddComponent<Closer>();
        var lower = Element(Canvas(world, "canvas"), "lower", new Vector2(100, 100), new UIImage());
        // The lower board answers only cancel and the upper one only submit, so each command meets
        // one board with a binding and one without.
        lower.AddComponent<UIModal>().onCancel = new EventBinding(closer, nameof(Closer.Cancel));
        var upper = Element(Canvas(world, "popup", 3), "upper", new Vector2(100, 100), new UIImage());
        var modal = upper.AddComponent<UIModal>();
        modal.onSubmit = new EventBinding(closer, nameof(Closer.Submit));

        // The upper board has no cancel of its own: it must be answered, and the lower one stays.
        Assert.True(world.UI.Cancel());
        Assert.True(world.UI.Submit());
        Assert.Equal(["submit gm"], closer.calls);
        // With the upper board hidden the lower one is on top: its cancel runs, and its submit is
        // taken although nothing is bound to it.
        upper.SetActive(false);
        Assert.True(world.UI.Cancel());
        Assert.True(world.UI.Submit());
        lower.SetActive(false);
        // False tells the caller that no board was shown, so the command is still free for other
        // use.
        Assert.False(world.UI.Cancel());
        Assert.False(world.UI.Submit());
        Assert.Equal(["submit gm", "cancel gm"], closer.calls);
    }

    /// <summary>
    /// Handles both drags and clicks, so the recorded events show which of the two the input was
    /// taken for.
    /// </summary>
    private sealed class Draggable : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
    {
        public List<string> events = new();
        public void OnBeginDrag(PointerEvent e) => events.Add($"begin {e.Position.X}");
        public void OnDrag(PointerEvent e) => events.Add($"drag {e.Position.X} by {e.Delta.X}");
        public void OnEndDrag(PointerEvent e) => events.Add($"end {e.Position.X}");
        public void OnPointerClick(PointerEvent e) => events.Add("click");
    }

    [Fact]
    public void Moving_a_held_pointer_past_a_few_pixels_drags_instead_of_clicking()
    {
        var world = TestKit.NewWorld();
        var card = Element(Canvas(world, "canvas"), "card", new Vector2(100, 100), new UIImage());
        var drag = card.AddComponent<Draggable>();
        var at = new Vector2(640, 360);

        world.Input.PointerDown(at);
        world.Run(1);
        // The pointer visits x 645, 660 and 670. The first move of 5 pixels stays below the drag
        // threshold and leaves no event; the second starts the drag.
        foreach (var dx in new[] { 5f, 20f, 30f })
        {
            world.Input.PointerPosition = at + new Vector2(dx, 0);
            world.Run(1);
        }
        // The release happens 270 pixels further on, and that last stretch shows in the end event
        // without a drag event of its own.
        world.Input.PointerUp(at + new Vector2(300, 0));
        world.Run(1);

        // The first drag reports 15, the distance from the previous frame's 645, and not the 20
        // from where the pointer went down. No click follows a drag.
        Assert.Equal(["begin 660", "drag 660 by 15", "drag 670 by 10", "end 940"], drag.events);
    }

    [Fact]
    public void A_small_wobble_while_held_is_still_a_click()
    {
        var world = TestKit.NewWorld();
        var card = Element(Canvas(world, "canvas"), "card", new Vector2(100, 100), new UIImage());
        var drag = card.AddComponent<Draggable>();
        var at = new Vector2(640, 360);
        world.Input.PointerDown(at);
        world.Run(1);
        // An offset of (4, 3) is 5 pixels long, still short of a drag.
        world.Input.PointerPosition = at + new Vector2(4, 3);
        world.Run(1);
        world.Input.PointerUp(at + new Vector2(4, 3));
        world.Run(1);
        Assert.Equal(["click"], drag.events);
    }

    [Fact]
    public void Screen_canvas_rects_follow_anchors_pivot_and_scale_factor()
    {
        var world = TestKit.NewWorld();
        var canvasObj = Canvas(world, "canvas");
        // At scale 2 the 1280 × 720 screen measures 640 × 360 canvas units, and rects are given in
        // those units.
        canvasObj.GetComponent<Canvas>()!.scaleFactor = 2;
        var panel = canvasObj.AddChild("panel");
        var rt = panel.AddComponent<RectTransform>().At(new Vector2(1, 0), new Vector2(-10, 10), new Vector2(100, 50));
        // The anchor is the bottom right corner and the panel's own bottom right corner is set 10
        // in from it: x = 640 - 10 - 100 = 530, y = 10.
        Assert.Equal(new Rect(530, 10, 100, 50), rt.GetRect());

        var fill = panel.AddChild("fill").AddComponent<RectTransform>().Stretch(5);
        // Stretch keeps a margin of 5 on each side of the parent, so 100 × 50 becomes 90 × 40.
        Assert.Equal(new Rect(535, 15, 90, 40), fill.GetRect());
        // Canvas y runs upwards and screen y downwards. The panel's centre (580, 35) doubles to
        // (1160, 70), and 720 - 70 gives 650.
        Assert.Equal(new Vector2(1160, 650), world.UI.ScreenCenterOf(panel));
    }
}

/*
 * Checks that the camera and the interface fit windows of many shapes, and that camera shakes end
 * at the proper rest position. World boxes from Layout and rectangles of the canvas are both
 * converted to window pixels with y pointing down, so that they can be compared directly. The
 * window tests start from AtWindow, and the shake tests from InBattle, where the camera's position
 * is read as the rest before shaking begins.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Scenes;
using Wardens.Game.Flow;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

public class CameraLayoutTests
{
    /// <summary>Window shapes from 4:3 to 21:9, the smallest window, and a few sizes of each.</summary>
    public static TheoryData<int, int> Windows => new()
    {
        { 1024, 768 }, { 1280, 800 }, { 1680, 1050 }, { 1280, 720 }, { 1920, 1080 }, { 960, 540 }, { 2560, 1080 }, { 3440, 1440 },
    };

    private static GameHarness AtWindow(int w, int h)
    {
        var game = new GameHarness().Home();
        game.World.UI.ScreenSize = new Vector2(w, h);
        // The camera and the canvas take up the new window size during a frame, so a measurement
        // before this step would still see the old one.
        game.Step();
        return game;
    }

    /// <summary>A world box in window pixels (y down).</summary>
    private static Rect OnScreen(GameHarness game, (Vector2 Min, Vector2 Max) box)
    {
        // World y points up and window y down, so the box's Min becomes the lower left corner with
        // the larger y. With a at (100, 600) and b at (300, 400) the result starts at (100, 400)
        // and is 200 by 200.
        var screen = game.World.UI.ScreenSize;
        var a = game.Gm.camera.WorldToScreen(box.Min, screen.X, screen.Y);
        var b = game.Gm.camera.WorldToScreen(box.Max, screen.X, screen.Y);
        return new Rect(a.X, b.Y, b.X - a.X, a.Y - b.Y);
    }

    /// <summary>
    /// The hundredth of a pixel absorbs float rounding for boxes that lie exactly on the edge.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f && inner.Max.X <= outer.Max.X + 0.01f && inner.Max.Y <= outer.Max.Y + 0.01f;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_castle_the_portal_and_the_ground_line_are_in_view_at_every_shape(int w, int h)
    {
        var game = AtWindow(w, h);
        var window = new Rect(0, 0, w, h);
        Assert.True(Inside(OnScreen(game, Layout.CastleBox), window), $"castle at {OnScreen(game, Layout.CastleBox)}");
        Assert.True(Inside(OnScreen(game, Layout.PortalBox), window), $"portal at {OnScreen(game, Layout.PortalBox)}");
        // The enemies' feet stand on the ground line, above the band of buttons at the bottom.
        var ground = OnScreen(game, Layout.WalkStrip).Max.Y;
        // The band is given in canvas units and is scaled to pixels before it is taken off the
        // window height. Half a pixel of difference is allowed.
        Assert.Equal(h - Layout.GroundBand * game.Gm.canvas!.scaleFactor, ground, 0.5f);
    }

    [Fact]
    public void A_wider_window_shows_more_around_the_field_never_less()
    {
        float ViewWidth(int w, int h)
        {
            var game = AtWindow(w, h);
            return game.Gm.camera.ViewSize(w, h).X;
        }
        // The 16:9 window is the yardstick: 21:9 must show more width than it, and 4:3 must still
        // show the whole width of the field.
        var standard = ViewWidth(1920, 1080);
        Assert.True(ViewWidth(2560, 1080) > standard);
        Assert.True(ViewWidth(1440, 1080) >= Layout.Field.Max.X - Layout.Field.Min.X - 0.01f);
        // The same height shows the same field: the extra width is all sky and ground.
        Assert.Equal(AtWindow(1920, 1080).Gm.camera.orthographicSize, AtWindow(2560, 1080).Gm.camera.orthographicSize, 3);
    }

    [Fact]
    public void The_camera_never_comes_closer_than_its_least_size_and_widens_with_the_sixth_hero()
    {
        var game = AtWindow(1024, 768);
        var fitted = game.Gm.camera.orthographicSize;
        Assert.True(fitted >= Layout.CameraSize);
        game.Gm.CameraExtension();
        // The extension raises the least size and does not zoom in: if the 4:3 window already
        // needed a larger view than WideCameraSize, the size stays as fitted.
        Assert.Equal(Math.Max(fitted, Layout.WideCameraSize), game.Gm.camera.orthographicSize, 3);
        Assert.True(Inside(OnScreen(game, Layout.CastleBox), new Rect(0, 0, 1024, 768)));
    }

    /// <summary>Everything the player sees of the home or battle interface (boards and notices aside), in window pixels.</summary>
    private static List<(string Name, Rect Box)> InterfaceOnScreen(GameHarness game)
    {
        var canvas = game.Gm.canvas!;
        var found = new List<(string, Rect)>();
        foreach (var panel in new[] { "HomePanel", "BattlePanel", "TopPanel" })
        {
            foreach (var g in game.Gm.GameObject.Find(panel)!.GetComponentsInChildren<Graphic>())
            {
                // Leaves out what takes up a rectangle without being visible: inactive or disabled
                // graphics, fully transparent ones and empty texts.
                if (!g.GameObject.ActiveInHierarchy || !g.Enabled || g.color.A <= 0 || g is UIText { text.Length: 0 }) continue;
                var r = g.GetComponent<RectTransform>()!.GetRect();
                // Canvas y points up, so the top edge is Max.Y. Only the corner goes through
                // CanvasToScreen, and the size is multiplied by the scale factor.
                var topLeft = canvas.CanvasToScreen(new Vector2(r.X, r.Max.Y));
                found.Add((panel + "/" + g.GameObject.Name, new Rect(topLeft.X, topLeft.Y, r.Width * canvas.scaleFactor, r.Height * canvas.scaleFactor)));
            }
        }
        return found;
    }

    /// <summary>Every home button unlocked and every amulet slot filled: the fullest the screen gets.</summary>
    private static void ShowEverything(GameHarness game)
    {
        // The labels run parallel to the buttons by index. A button whose label is empty is left
        // as it is.
        foreach (var button in game.Gm.listUpgradeButtons.Where((_, i) => HomeScreenBuilder.BoardButtonLabels[i].Length > 0)) button.SetActive(true);
        foreach (var slot in game.Gm.listAmulet) slot.GameObject.SetActive(true);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_interface_keeps_off_the_castle_the_portal_and_in_battle_the_walking_strip(int w, int h)
    {
        var game = AtWindow(w, h);
        ShowEverything(game);
        var kept = new List<(string Name, Rect Box)> { ("castle", OnScreen(game, Layout.CastleBox)), ("portal", OnScreen(game, Layout.PortalBox)) };
        AssertClear(InterfaceOnScreen(game), kept, "home");
        game.RunFor(2.1f);
        game.Click("HomePanel/ButtonStart");
        Assert.True(game.Gm.battleMode);
        // Repeated because starting the battle may change which elements are shown.
        ShowEverything(game);
        // Added only now: at home the interface may cover the strip, in battle it may not.
        kept.Add(("walking strip", OnScreen(game, Layout.WalkStrip)));
        AssertClear(InterfaceOnScreen(game), kept, "battle");
    }

    /// <summary>
    /// An empty list would pass without checking anything, so it is refused first. Every overlap is
    /// collected before failing, so one run names all the elements in the way.
    /// </summary>
    private static void AssertClear(List<(string Name, Rect Box)> elements, List<(string Name, Rect Box)> kept, string layout)
    {
        Assert.NotEmpty(elements);
        var hits = elements.SelectMany(e => kept.Where(k => Overlap(e.Box, k.Box)).Select(k => $"{e.Name} {e.Box} on the {k.Name} {k.Box}")).ToList();
        Assert.True(hits.Count == 0, layout + ": " + string.Join("; ", hits));
    }

    private static GameHarness InBattle()
    {
        var game = new GameHarness(setUp: g => g.CastleHP = 0).Home();
        game.RunFor(2.1f);
        game.Click("HomePanel/ButtonStart");
        Assert.True(game.Gm.battleMode);
        game.RunRealtime(1.5f);
        return game;
    }

    [Fact]
    public void Overlapping_shakes_keep_one_rest_position_and_the_last_one_ends_exactly_there()
    {
        var game = InBattle();
        var rest = game.Gm.camera.Transform.Position;
        var moved = false;
        // In each pair the second shake starts three frames after the first, and the check comes
        // four frames later, when the first is seven frames old. If a shake took the current,
        // displaced position as its rest, the camera would wander off over the twenty pairs.
        for (var pair = 0; pair < 20; pair++)
        {
            game.Gm.Shaking();
            game.Step(3);
            game.Gm.Shaking();
            game.Step(4);
            // The first shake is over, the second is not: the camera still shakes, around the same rest.
            Assert.True(game.Gm.cs!.Enabled);
            Assert.Equal(rest, game.Gm.cs.originalPos);
            // Without this a shake that does nothing would pass the test.
            moved |= game.Gm.camera.Transform.Position != rest;
        }
        Assert.True(moved, "the shakes never moved the camera");
        // Long enough in real time for the last shake to run out. The camera must then stand
        // exactly at the rest, with no tolerance.
        game.RunRealtime(0.2f);
        Assert.False(game.Gm.cs!.Enabled);
        Assert.Equal(rest, game.Gm.camera.Transform.Position);
    }

    [Fact]
    public void After_a_defeat_under_shaking_the_home_screen_stands_at_the_rest_position()
    {
        var game = InBattle();
        var rest = game.Gm.camera.Transform.Position;
        // The hits are two frames apart, so the shake of one is still running when the next
        // begins.
        for (var hit = 0; hit < 10; hit++)
        {
            game.Gm.HitCastle();
            game.Step(2);
        }
        Assert.True(game.RunUntil(() => game.Gm.animNoti!.IsShown, 3), "no end notice");
        game.Step();
        game.World.UI.Tap(game.Gm.animNoti!.GameObject);
        game.Step(30);
        Assert.False(game.Gm.battleMode);
        Assert.False(game.Gm.cs!.Enabled);
        Assert.Equal(rest, game.Gm.camera.Transform.Position);
    }

    [Fact]
    public void A_shake_that_outlives_a_change_of_window_ends_at_the_new_rest_position()
    {
        var game = InBattle();
        game.Gm.Shaking();
        game.Step(2);
        // The window changes in the middle of a shake, so the rest position stored when it began
        // is out of date. The expected view is worked out afresh by FieldCamera.Fit from the new
        // size and the current least size.
        game.World.UI.ScreenSize = new Vector2(1024, 768);
        game.RunRealtime(0.2f);
        var view = FieldCamera.Fit(game.World.UI.ScreenSize, game.Gm.leastCameraSize);
        Assert.Equal(view.Center, game.Gm.camera.Transform.Position);
        Assert.Equal(view.OrthographicSize, game.Gm.camera.orthographicSize);
    }
}

/*
 * Checks the strip of amulet icons and the board that describes one of them. WithBoard builds both
 * on a canvas, fills the amulet slots and refreshes the strip; a tap on an icon or a call to
 * ShowInfoAmulet then asks for the board. A slot holds a kind from 0 to 9, or -1 when empty. Slots
 * without a known kind must hide their icon and open nothing.
 */
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Boards;

namespace Wardens.Game.Tests.Flow;

public class AmuletBoardTests
{
    /// <summary>The pictures are painted once, when the window opens, from what is registered then.</summary>
    [Fact]
    public void The_amulet_icons_are_registered_with_every_other_picture_before_the_first_frame()
    {
        using var h = new Wardens.Game.Tests.Harness.GameHarness();
        // Read with no frame stepped, so a picture registered only during play would be missing
        // here.
        var keys = h.World.Sprites.All.Select(s => s.Key).ToHashSet();
        Assert.All(Enumerable.Range(0, AmuletTable.Count), k => Assert.Contains(AmuletTable.IconKey(k), keys));
    }

    private static readonly bool[] TwoOfThreeSlotsShown = [true, true, false];

    /// <summary>The controller's screen canvas with a top bar for the strip and a pop-up layer for the board.</summary>
    private static WaveWorld WithBoard(params int[] kinds)
    {
        var w = new WaveWorld(campaign: 75);
        var canvasObject = w.World.CreateObject("Canvas");
        // Makes the canvas 864 units wide on any screen: 1728 pixels across would give a factor of
        // 2.
        canvasObject.AddComponent<Canvas>().scaleFactor = w.World.UI.ScreenSize.X / 864f;
        var top = Ui.Stretched(w.World, canvasObject, "TopPanel");
        var popups = Ui.Stretched(w.World, canvasObject, "PopupPanel");
        AmuletBoard.Build(w.World, top, popups, w.Gm);
        w.SetAmulets(kinds);
        // Comes last because it shows what the slots hold at this moment, on icons that Build has
        // to have made first.
        w.Wave.ShowAmuletSlots();
        return w;
    }

    [Theory]
    [InlineData(0, "Enhance Move Speed", "Increases movement speed by 50% for all monsters")]
    [InlineData(1, "Enhance Attack Speed", "Increases attack speed by 50% for all monsters")]
    [InlineData(2, "Enhance Quantity", "Increase the number of monsters by 50%")]
    [InlineData(3, "Enhance Magic Armor", "Increases anti magic damage by 90% for all monsters")]
    [InlineData(4, "Enhance Physics Armor", "Increases armor by 30% for all monsters")]
    [InlineData(5, "Enhance Health", "Increases max HP by 50% for all monsters")]
    [InlineData(6, "Super Enhance Health", "Increases max HP 100% & decrease movement speed 20% for all monsters")]
    [InlineData(7, "Giant", "Increases max HP 200% & decrease movement speed 40% for all monsters")]
    [InlineData(8, "Anti Push Away", "Decrease the repulsion effect for all monsters")]
    [InlineData(9, "Slow All", "Decrease attack speed by 50% for player 's troop")]
    public void Tapping_a_slot_icon_shows_its_amulets_name_description_and_icon_under_it(int kind, string name, string info)
    {
        // The kind under test goes into the second slot beside a different one, with 9 wrapping
        // round to 0. A board that described the first slot whatever was tapped would fail.
        using var w = WithBoard((kind + 1) % 10, kind);
        var icon = w.Gm.listAmulet[1];

        w.World.UI.Tap(icon.GameObject);

        Assert.True(w.Gm.boardAmulet!.ActiveSelf);
        Assert.Equal(name, w.Gm.textNameAmulet!.text);
        Assert.Equal(info, w.Gm.textInfoAmulet!.text);
        Assert.Equal(AmuletTable.IconKey(kind), w.Gm.imageAmulet!.sprite!.Key);
        var board = w.Gm.boardAmulet.GetComponent<RectTransform>()!.GetRect();
        var at = icon.GetComponent<RectTransform>()!.GetRect();
        // Y grows upward here, so the board's top edge may not be higher than the icon's bottom
        // edge.
        Assert.True(board.Max.Y <= at.Y, "the board hangs below the icon");
        Assert.InRange(at.Center.X, board.X, board.Max.X);
    }

    [Fact]
    public void The_strip_shows_the_filled_slots_only_and_a_tap_on_the_board_closes_it()
    {
        using var w = WithBoard(3, 8);

        Assert.Equal(TwoOfThreeSlotsShown, w.Gm.listAmulet.Select(i => i.GameObject.ActiveSelf));
        Assert.Equal(new[] { AmuletTable.IconKey(3), AmuletTable.IconKey(8) }, w.Gm.listAmulet.Take(2).Select(i => i.sprite!.Key));

        w.World.UI.Tap(w.Gm.listAmulet[0].GameObject);
        var board = w.Gm.boardAmulet!;
        Assert.True(board.ActiveSelf);
        // The board itself takes the tap; no separate close button is involved.
        w.World.UI.Tap(board);
        Assert.False(board.ActiveSelf);
    }

    [Fact]
    public void A_drawn_amulet_shows_in_the_strip_and_an_emptied_slot_hides()
    {
        using var w = WithBoard(3, 8);

        w.Wave.RandomAmulet();   // campaign 75: one or two amulets, never a third

        // The test doesn't refresh the strip after the draw, so RandomAmulet has to bring the
        // icons up to date itself.
        var slots = w.Global.listEnemyAmulet;
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(slots[i] >= 0, w.Gm.listAmulet[i].GameObject.ActiveSelf);
            if (slots[i] >= 0) Assert.Equal(AmuletTable.IconKey(slots[i]), w.Gm.listAmulet[i].sprite!.Key);
        }
    }

    /// <summary>
    /// Slot 2 exists but is empty, while 5 and -1 lie outside the list; all three calls must return
    /// quietly and leave the board closed.
    /// </summary>
    [Theory]
    [InlineData(2)]    // an empty slot
    [InlineData(5)]    // no such slot
    [InlineData(-1)]
    public void Asking_for_a_slot_without_an_amulet_shows_nothing(int slot)
    {
        using var w = WithBoard(3, 8);
        w.Gm.ShowInfoAmulet(slot);
        Assert.False(w.Gm.boardAmulet!.ActiveSelf);
    }

    [Fact]
    public void A_damaged_save_with_an_unknown_kind_hides_that_icon()
    {
        using var w = WithBoard(14, 2);
        Assert.False(w.Gm.listAmulet[0].GameObject.ActiveSelf);
        // Called directly, since the hidden icon offers nothing to tap. Kind 14 is not negative,
        // so a check for empty slots alone would let it through to the table.
        w.Gm.ShowInfoAmulet(0);
        Assert.False(w.Gm.boardAmulet!.ActiveSelf);
    }

    [Fact]
    public void Doubling_the_strip_for_a_battle_doubles_its_icons()
    {
        using var w = WithBoard(3, 8);
        var strip = w.Gm.groupAmulet!;
        var before = w.Gm.listAmulet[0].GetComponent<RectTransform>()!.GetRect();
        // Only the parent is scaled; the icon's rectangle must follow through the hierarchy, so a
        // width of 40 would read 80.
        strip.Transform.LocalScale *= 2;
        var after = w.Gm.listAmulet[0].GetComponent<RectTransform>()!.GetRect();
        Assert.Equal(before.Width * 2, after.Width, 3);
        Assert.Equal(before.Height * 2, after.Height, 3);
    }
}

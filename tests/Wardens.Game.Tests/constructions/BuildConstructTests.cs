/*
 * Drives the building board through its life: refusals, payment, stock timers, demolition,
 * start-up and the end of a battle. Each scenario creates a ConstructionField, whose Build opens
 * the board for a site, steps the game, asks for a kind and steps again. The tests then read the
 * results from the arrays in Global, the board and the object standing on the site. Those arrays
 * are shared state, so tests that need a certain gold or stock write it after any preparatory
 * build.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Constructions;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Tests.Constructions;

public class BuildConstructTests
{
    private const int Gold = ConstructionField.Gold;

    /// <summary>What a refused build must leave as it was.</summary>
    private static (int Gold, int[] Stock, int[] Built) Snapshot(ConstructionField f) =>
        (f.Global.listResource[Gold], [.. f.Global.listAvailableConstruct], [.. f.Global.listBuilt]);

    /// <summary>
    /// The rows fix the order of the checks: where several reasons apply, the expected warning is
    /// the first in the order built, stock, gold. In the last row 39 gold fails although one is in
    /// stock, so the wall costs more than 39.
    /// </summary>
    public static TheoryData<string, int, int, bool, string> Refusals => new()
    {
        // The same kind standing elsewhere is refused first, whatever the stock and the gold.
        { "built, stock left", 5000, 1, true, BuildConstruct.AlreadyBuilt },
        { "built, no stock, no gold", 0, 0, true, BuildConstruct.AlreadyBuilt },
        // Then the stock, before the gold.
        { "no stock, no gold", 0, 0, false, BuildConstruct.NotAvailable },
        { "stock, no gold", 39, 1, false, BuildConstruct.NotEnoughGold },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_build_says_why_in_the_order_checked_and_changes_nothing(string _, int gold, int stock, bool builtElsewhere, string warning)
    {
        const int Wall = 1;
        using var f = new ConstructionField(gold: 5000);
        if (builtElsewhere) f.Build(0, Wall);
        // Gold and stock are written after the first build, because that build spends both and
        // would otherwise spoil the row's values.
        f.Global.listResource[Gold] = gold;
        f.Global.listAvailableConstruct[Wall] = stock;
        // The finish time lies 100 seconds ahead so that an empty stock is not refilled during the
        // steps inside Build, which would change the reason for the refusal.
        f.Board.listTimeFinish[Wall] = (int)f.Gm.timeInGame + 100;
        var before = Snapshot(f);

        f.Build(1, Wall);

        Assert.Equal(warning, f.Gm.WarningShown);
        var after = Snapshot(f);
        Assert.Equal(before.Gold, after.Gold);
        Assert.Equal(before.Stock, after.Stock);
        Assert.Equal(before.Built, after.Built);
        Assert.Null(f.On(1));
    }

    /// <summary>
    /// The two rows sit on either side of the price: 1199 is refused, and 1200 is accepted and
    /// leaves exactly 0.
    /// </summary>
    [Theory]
    [InlineData(1199, false)]
    [InlineData(1200, true)]
    public void The_great_mortar_needs_its_whole_price_in_gold(int gold, bool built)
    {
        const int Mortar = 7;
        using var f = new ConstructionField(gold: gold);
        f.Build(0, Mortar);
        Assert.Equal(built, f.On(0) != null);
        if (built)
        {
            Assert.Equal(0, f.Global.listResource[Gold]);
            Assert.Equal(ConstructionTable.UnitID(Mortar), f.Global.listBuilt[0]);
            Assert.False(f.Board.boardBuild!.ActiveSelf);
        }
        else Assert.Equal(BuildConstruct.NotEnoughGold, f.Gm.WarningShown);
    }

    [Fact]
    public void The_last_of_a_stock_starts_its_timer_which_reads_one_second_just_before_the_end()
    {
        // With a stock of one, the first build empties it and so starts the timer. The finish time
        // comes from whole seconds: 100.2 is cut to 100, and 240 seconds of preparation give 340.
        using var f = new ConstructionField(stock: 1);
        f.Gm.timeInGame = 100.2f;
        f.Build(0, 0);
        Assert.Equal(0, f.Global.listAvailableConstruct[0]);
        Assert.Equal(340, f.Board.listTimeFinish[0]);

        // A successful build closes the board, so it is opened again, for another site, before the
        // timer text and buttons are read.
        f.Board.OpenBoardBuild(1);
        // Half a second is left here, yet the text must read 00:01 and the stock must stay 0.
        // Reaching 340 exactly is enough to refill it to 1 and bring the build button back.
        f.Gm.timeInGame = 339.5f;
        f.Game.Step();
        Assert.Equal("00:01", f.Board.listTextTime[0]!.text);
        Assert.Equal(0, f.Global.listAvailableConstruct[0]);
        Assert.False(f.Board.listButtonBuild[0]!.GameObject.ActiveSelf);

        f.Gm.timeInGame = 340f;
        f.Game.Step();
        Assert.Equal(1, f.Global.listAvailableConstruct[0]);
        Assert.True(f.Board.listButtonBuild[0]!.GameObject.ActiveSelf);
        Assert.Equal("80 (1)", f.Board.listTextCost[0]!.text);
    }

    /// <summary>
    /// Minutes and seconds are both padded: 240 is 4 × 60, hence 04:00, and 3599 is 59 × 60 + 59,
    /// hence 59:59.
    /// </summary>
    [Theory]
    [InlineData(1, "00:01")]
    [InlineData(59, "00:59")]
    [InlineData(240, "04:00")]
    [InlineData(900, "15:00")]
    [InlineData(3599, "59:59")]
    public void The_timer_reads_minutes_and_seconds_in_two_digits(int remaining, string text) =>
        Assert.Equal(text, BuildConstruct.TimerText(remaining));

    [Fact]
    public void Demolishing_returns_nothing_and_the_kind_can_be_built_again_at_once()
    {
        // A stock of two leaves one after the first build, so the second build needs no timer.
        // That same count of 1 after demolition shows that the demolished piece is not put back in
        // stock.
        using var f = new ConstructionField(stock: 2);
        f.Build(0, 0);
        var gold = f.Global.listResource[Gold];
        var tower = f.On(0)!;

        // On an occupied site the same flag button leads to the demolition board instead of the
        // building board.
        f.World.UI.Tap(f.Board.listFlag[0]!.Find("Canvas/Button")!);
        f.Game.Step();
        Assert.True(f.Board.boardDestroy!.ActiveSelf);
        f.Game.Click("PopupPanel/BoardDestroy/ButtonDestroy");
        f.Game.Step();

        Assert.Equal(gold, f.Global.listResource[Gold]);
        Assert.Equal(1, f.Global.listAvailableConstruct[0]);
        Assert.Equal(-1, f.Global.listBuilt[0]);
        // The record for site 0 is already -1 here, which lets the same kind go up on site 1 at
        // once. The old tower's object may linger, so its removal and the returning sign are
        // checked 1.1 seconds later.
        f.Build(1, 0);
        Assert.NotNull(f.On(1));
        f.Game.RunFor(1.1f);
        Assert.False(World.Exists(tower));
        Assert.True(f.Board.BuildSign(0)!.ActiveSelf);
    }

    [Fact]
    public void A_click_on_an_empty_sites_flag_opens_the_board_for_that_site_but_not_in_battle()
    {
        using var f = new ConstructionField();
        var flag = f.Board.listFlag[2]!.Find("Canvas/Button")!;
        // The raycast comes before the tap to prove that nothing covers the flag; the message
        // names whatever was hit instead.
        var hit = f.World.UI.Raycast(f.World.UI.ScreenCenterOf(flag));
        Assert.True(hit == flag, $"hit {hit?.Name} under {hit?.Parent?.Name} at {f.World.UI.ScreenCenterOf(flag)}");
        f.World.UI.Tap(flag);
        f.Game.Step();
        Assert.True(f.Board.boardBuild!.ActiveSelf);
        Assert.Equal(2, f.Board.IDChosenFlag);
        Assert.True(f.World.UI.Cancel());
        Assert.False(f.Board.boardBuild.ActiveSelf);

        f.Game.StartBattle();
        // In battle the flag's method is called directly, so the refusal has to come from the
        // game's logic and not from a covered or hidden button.
        f.Board.listFlag[2]!.GetComponent<Flag>()!.OpenBoardBuild();
        Assert.False(f.Board.boardBuild.ActiveSelf);
    }

    [Fact]
    public void What_stands_is_built_again_at_start_up_and_the_sites_push_the_portal_away()
    {
        // The array holds one unit id per site, with -1 for an empty one, and is set before the
        // game starts so that start-up has to recreate the objects.
        using var f = new ConstructionField(setUp: g => g.listBuilt = [38, -1, 44, -1, 45]);
        Assert.Equal(ConstructionTable.Sites, f.Board.totalFlag);
        Assert.Equal(ConstructionTable.Kinds, f.Board.totalKindConstruct);
        Assert.Equal("Arbalest(Clone)", f.On(0)!.Name);
        Assert.Null(f.On(1));
        Assert.Equal("Great Mortar(Clone)", f.On(4)!.Name);
        Assert.Equal(f.Gm.posDoor.Position.X + 20, f.On(4)!.Position.X, 3);
        Assert.Equal(Layout.Portal.X + 16, f.Gm.portal.Position.X, 3);
        // The ring is a separate object found by name, so it must be moved together with the
        // portal.
        Assert.Equal(f.Gm.portal.Position, f.World.FindByName("PortalRing")!.Position);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_moved_portal_stays_in_view_at_every_window_shape(int w, int h)
    {
        using var f = new ConstructionField();
        f.World.UI.ScreenSize = new Vector2(w, h);
        // The step gives the camera a chance to follow the new window size before points are
        // projected.
        f.Game.Step();
        var camera = f.Gm.camera;
        // Half the portal's width is added to its centre, so its right edge has to be in view as
        // well, not just its middle.
        var right = camera.WorldToScreen(f.Gm.portal.Position + new Vector2(Layout.PortalSize.X / 2, 0), w, h);
        var left = camera.WorldToScreen(new Vector2(Layout.CastleLeft, 0), w, h);
        Assert.InRange(right.X, 0, w);
        Assert.InRange(left.X, 0, w);
    }

    [Fact]
    public void A_construction_is_named_for_the_damage_report_and_a_locked_medal_track_leaves_its_damage_whole()
    {
        using var f = new ConstructionField();
        // A level of -1 means the medal track is locked; the built unit's damage must then equal
        // its template's, with no bonus or penalty.
        f.Global.listUpgradeTroop[ConstructionTable.MedalTrack] = -1;
        f.Build(0, 0);
        var unit = f.On(0)!;
        var template = f.Global.listCharacter[ConstructionTable.UnitID(0)]!;
        Assert.Equal(template.Name, DamageSource.Of(unit));
        Assert.Equal(template.GetComponent<Character>()!.damage, unit.GetComponent<Character>()!.damage);
    }

    [Fact]
    public void A_wall_in_front_of_the_constructions_stands_sixteen_past_the_door_with_sites_0_and_2_built()
    {
        using var f = new ConstructionField();
        var door = f.Gm.posDoor.Position.X;
        // With nothing built the point already lies 4 past the door. Building sites 0 and 2 moves
        // it to 16, although site 1 between them is empty.
        Assert.Equal(door + 4, f.Board.FrontOfOutermostConstruction().X, 3);
        f.Build(0, 0);
        f.Build(2, 1);
        Assert.Equal(door + 16, f.Board.FrontOfOutermostConstruction().X, 3);
        Assert.Equal(f.Gm.posDoor.Position.Y, f.Board.FrontOfOutermostConstruction().Y, 3);
    }

    [Fact]
    public void A_construction_that_falls_in_battle_is_forgotten_and_its_site_shows_its_sign_again()
    {
        using var f = new ConstructionField();
        f.Build(0, 1);
        f.Build(1, 0);
        f.Game.StartBattle();
        // The wall on site 0 takes a million damage and falls, while the arbalest on site 1 takes
        // 100 and lives, so one battle shows both outcomes.
        f.Part<Character>(0).ApplyDamage(1e6f);
        f.Part<Character>(1).ApplyDamage(100);
        f.Game.RunFor(1.2f);
        // The wave is marked as ended before EndBattle is called, and OffNoti then dismisses the
        // notice; the sites are read after that.
        f.Gm.wave.endBattle = true;
        f.Gm.EndBattle();
        f.Gm.OffNoti();
        Assert.Equal(-1, f.Global.listBuilt[0]);
        Assert.True(f.Board.BuildSign(0)!.ActiveSelf);
        var survivor = f.Part<Character>(1);
        // The survivor was hurt by 100, so equal values prove that it was healed after the battle.
        Assert.Equal(survivor.maxHealth, survivor.curHealth);
        Assert.Equal(ConstructionTable.UnitID(0), f.Global.listBuilt[1]);
    }
}

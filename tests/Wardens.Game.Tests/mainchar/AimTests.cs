using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Flow;
using Wardens.Game.MainChar;
using static Wardens.Game.Tests.MainChar.AliceFixture;

namespace Wardens.Game.Tests.MainChar;

/// <summary>Aiming, shown with Fire Wall made an aimed skill on this component: no aimed skill is on the bar yet.</summary>
public class AimTests
{
    private static (Tests.Harness.GameHarness H, CharManagerInBattle Cm) Aiming()
    {
        var h = InBattle();
        var cm = Cm(h);
        cm.listBoolChooseAreaSkill[0] = true;
        h.Click("BattlePanel/SkillBar/Skill 0");
        Assert.True(cm.aiming);
        return (h, cm);
    }

    [Fact]
    public void An_aimed_press_pauses_the_game_and_shows_the_marker_and_a_click_drops_it_where_the_pointer_is()
    {
        var (h, cm) = Aiming();
        Assert.Equal(0f, h.World.Time.TimeScale);
        Assert.True(cm.skillPanel!.ActiveSelf);
        var cam = h.World.Rendering.MainCamera!;
        var screen = cam.WorldToScreen(new Vector2(2f, 0), 1280, 720);
        h.World.Input.PointerPosition = screen;
        h.Step();
        Assert.Equal(2f, cm.skillPanel.Position.X, 2);
        Assert.Equal(0f, h.World.Time.TimeScale);
        h.World.UI.TapAt(screen);
        Assert.False(cm.aiming);
        Assert.False(cm.skillPanel.ActiveSelf);
        Assert.Equal(2f, cm.skillPosX, 2);
        Assert.Equal(GameManager.NormalSpeed, h.World.Time.TimeScale);
        Assert.True(h.RunUntil(() => FireWallOnField(h), 2));
        Assert.Equal(1, cm.castsThisBattle);
    }

    [Fact]
    public void Escape_takes_the_cast_back_and_the_pause_keys_are_left_alone_meanwhile()
    {
        var (h, cm) = Aiming();
        var spent = cm.curMana;
        h.Gm.Pause();
        Assert.Equal(0f, h.World.Time.TimeScale);
        h.World.Input.KeyDown("Escape");
        h.Step();
        h.Gm.Pause();
        Assert.False(cm.aiming);
        Assert.Equal(spent + cm.listManaCost[0], cm.curMana);
        Assert.Equal(GameManager.NormalSpeed, h.World.Time.TimeScale);
        Assert.False(cm.skillPanel!.ActiveSelf);
        Assert.True(cm.canUseSkill);
        Assert.Equal(0, cm.castsThisBattle);
        Assert.Equal(0f, cm.curCooldownSkillTime[0]);
        h.Step();
        Assert.True(Alice(h).box!.Enabled);
    }

    [Fact]
    public void A_castle_that_falls_while_the_autoplay_player_aims_still_ends_the_battle()
    {
        var h = InBattle();
        var cm = Cm(h);
        cm.listBoolChooseAreaSkill[0] = true;
        var pilot = Autopilot.Install(h.World, 1, shop: false);
        h.Step();
        h.Click("BattlePanel/SkillBar/Skill 0");
        Assert.True(cm.aiming);
        while (h.Gm.curCastleHP > 0) h.Gm.HitCastle();
        Assert.True(h.Gm.wave.endBattle);

        Assert.True(h.RunUntil(() => pilot.reports.Count == 1, 30), "the aim held the game still and the battle never ended");
        Assert.Equal(GameManager.LoseText, pilot.reports[0].Result);
        Assert.False(cm.aiming);
    }
}

using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.MainChar;
using Wardens.Game.Tests.Harness;
using static Wardens.Game.Tests.MainChar.AliceFixture;

namespace Wardens.Game.Tests.MainChar;

public class CastingTests
{
    [Fact]
    public void A_new_profile_can_cast_fire_wall_from_the_first_battle_and_the_wall_burns_across_the_field()
    {
        var h = InBattle();
        var cm = Cm(h);
        Assert.Equal(FireWallSkill, cm.listIDUsingSkill[0]);
        Assert.All(Enumerable.Range(1, 5), b => Assert.Equal(CharManagerInBattle.NoSkill, cm.listIDUsingSkill[b]));
        var mana = cm.curMana;
        h.Click("BattlePanel/SkillBar/Skill 0");
        Assert.Equal(mana - MainCharSkillCosts.ManaCost[0], cm.curMana);
        Assert.False(cm.canUseSkill);
        Assert.True(h.RunUntil(() => FireWallOnField(h), 2), "Alice's clip never released the wall");
        Assert.True(h.RunUntil(() => cm.canUseSkill, 2), "the cast never ended");
        Assert.Equal(1, cm.castsThisBattle);
        Assert.Equal(MainCharSkillCosts.CooldownSeconds[0], cm.curCooldownSkillTime[0], 0);
    }

    private const int FireWallSkill = 0;

    [Fact]
    public void Casting_with_exactly_the_cost_leaves_no_mana_and_a_press_short_of_mana_only_flashes_the_gauge()
    {
        var h = InBattle();
        var cm = Cm(h);
        cm.curMana = cm.listManaCost[0] - 1;
        Sounds(h);
        cm.ButtonUseSkill(0);
        Assert.Equal(cm.listManaCost[0] - 1, cm.curMana);
        Assert.True(cm.canUseSkill);
        Assert.Equal(0f, cm.curCooldownSkillTime[0]);
        Assert.Equal([MainCharBattleRules.ShortOfManaSound], Sounds(h));
        Assert.Equal(CharManagerInBattle.ManaShortClip, cm.manaAnim!.Current);
        cm.curMana = cm.listManaCost[0];
        cm.ButtonUseSkill(0);
        Assert.Equal(0f, cm.curMana);
        Assert.Equal("0", cm.mainCharIndex[0]!.text);
    }

    [Fact]
    public void Mana_comes_back_every_five_seconds_of_game_time_up_to_the_pool()
    {
        var h = InBattle();
        var cm = Cm(h);
        cm.curMana = 10;
        var start = h.World.Time.Time;
        Assert.True(h.RunUntil(() => cm.curMana > 10, 6));
        Assert.Equal(10 + cm.regenMana, cm.curMana, 3);
        Assert.InRange(h.World.Time.Time - start, 0, MainCharBattleRules.RegenInterval + 0.05);
        cm.curMana = cm.maxMana - 0.5f;
        h.RunFor(MainCharBattleRules.RegenInterval + 0.1f);
        Assert.Equal(cm.maxMana, cm.curMana);
    }

    [Theory]
    [InlineData("stun")]
    [InlineData("fall")]
    public void A_cast_cut_off_before_its_end_still_ends_so_casting_opens_again(string cut)
    {
        var h = InBattle();
        var cm = Cm(h);
        cm.ButtonUseSkill(0);
        h.Step(2);
        Assert.False(cm.canUseSkill);
        if (cut == "stun") Alice(h).ApplyStun(5);
        else Alice(h).Injure();
        h.Step(3);
        Assert.True(cm.canUseSkill);
        Assert.False(cm.mainCharAnim!.GetBool(CharManagerInBattle.CastingBool));
    }

    [Fact]
    public void The_battle_ending_mid_cast_leaves_the_next_battle_free_to_cast()
    {
        var h = InBattle();
        var cm = Cm(h);
        cm.ButtonUseSkill(0);
        h.Step(1);
        h.Gm.Lose();
        Assert.False(cm.canUseSkill);
        h.Gm.OffNoti();
        h.RunRealtime(3);
        Assert.True(h.RunUntil(() => h.Gm.canChoose, 10));
        h.Click("HomePanel/ButtonStart");
        Assert.True(h.RunUntil(() => cm.canUseSkill, 5));
        Assert.Equal(0f, cm.curCooldownSkillTime[0]);
        cm.ButtonUseSkill(0);
        Assert.Equal(1, cm.castsThisBattle);
    }

    [Fact]
    public void A_press_while_alice_is_frozen_or_the_button_cools_down_plays_the_tap_and_changes_nothing()
    {
        var h = InBattle();
        var cm = Cm(h);
        var mana = cm.curMana;
        Alice(h).isFreezing = true;
        Sounds(h);
        cm.ButtonUseSkill(0);
        Assert.Equal([MainCharBattleRules.TapSound], Sounds(h));
        Assert.Equal(mana, cm.curMana);
        Assert.True(cm.canUseSkill);
        Alice(h).isFreezing = false;
        cm.curCooldownSkillTime[0] = 3;
        cm.ButtonUseSkill(0);
        Assert.Equal(mana, cm.curMana);
    }

    [Fact]
    public void A_ten_second_cooldown_counts_down_on_the_button_and_clears_after_ten_seconds()
    {
        var h = InBattle();
        var cm = Cm(h);
        cm.cooldownSkillTime[0] = 10;
        cm.ButtonUseSkill(0);
        var shown = new List<string>();
        var start = h.World.Time.Time;
        while (cm.curCooldownSkillTime[0] > 0 && h.World.Time.Time - start < 12)
        {
            var text = cm.listTextCurCooldownSkillTime[0]!.text;
            if (shown.LastOrDefault() != text) shown.Add(text);
            h.Step();
        }
        Assert.Equal(Enumerable.Range(1, 10).Reverse().Select(n => n.ToString()), shown);
        Assert.Equal(10, h.World.Time.Time - start, 0);
        Assert.Equal("", cm.listTextCurCooldownSkillTime[0]!.text);
        Assert.Equal(0f, cm.listFrontSkill[0]!.fillAmount);
    }

    [Fact]
    public void Keys_one_to_six_press_their_buttons_and_each_button_shows_its_key()
    {
        var h = InBattle();
        var cm = Cm(h);
        Assert.Equal(Enumerable.Range(1, 6).Select(n => n.ToString()),
            Enumerable.Range(0, 6).Select(b => h.Gm.GameObject.Find($"BattlePanel/SkillBar/Skill {b}/Key")!.GetComponent<UIText>()!.text));
        h.World.Input.KeyDown("2");
        h.Step();
        h.World.Input.KeyUp("2");
        Assert.True(cm.canUseSkill);
        Assert.Equal(CharManagerInBattle.LockedRefusal, h.Gm.WarningShown);
        h.World.Input.KeyDown("1");
        h.Step();
        Assert.Equal(1, cm.castsThisBattle);
    }

    [Fact]
    public void The_wave_waits_for_the_skill_check()
    {
        var h = new GameHarness().Home();
        h.RunFor(2.1f);
        h.Click("HomePanel/ButtonStart");
        Assert.False(h.Gm.MainCharSkillsReady);
        Assert.False(Cm(h).canUseSkill);
        Assert.True(h.RunUntil(() => h.Gm.MainCharSkillsReady, 2));
    }
}

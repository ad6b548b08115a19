/*
 * Banks the experience of a kill in the profile and, once it reaches maxExp, raises the level and
 * hands out the rewards. ExpUp runs LevelUp before UpdateViewExp, so the bar is drawn from the new
 * level and threshold. LevelUp on its own redraws only the level label, so any other caller must
 * refresh the bar itself. The threshold has to match global.level beforehand, which Start sees to.
 */
using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Platform;
using static Wardens.Game.Content.Tables.MainCharBattleRules;

namespace Wardens.Game.MainChar;

/// <summary>Alice's experience from kills and her level-ups: one level at most per kill, anything past the threshold lost.</summary>
public sealed partial class CharManagerInBattle : IExpUp
{
    public void ExpUp(int exp)
    {
        // The cast drops the fraction of the scaled gain: 5 at a rate of 1.5 adds 7.
        global.exp += (int)(gm.earnExpRate * exp);
        if (global.exp >= maxExp) LevelUp();
        UpdateViewExp();
    }

    public void LevelUp()
    {
        global.Sound(LevelUpSound);
        global.level++;
        global.exp = 0;
        // Must follow the increment, or the threshold would stay that of the level just left.
        maxExp = MaxExp(global.level);
        if (textLvl != null) textLvl.text = LevelText(global.level);
        if (mainChar != null && gm.listSpriteEffect.Length > LevelUpEffectSprite)
            gm.CreateIconEffect(gm.listSpriteEffect[LevelUpEffectSprite], mainChar.GameObject, LevelUpEffectScale);
        gm.firework?.Play();
        gm.mainCharUpLevel = true;
        gm.chargeResource.StartCharge(PurePearlKind, PearlsPerLevel);
        GameObject.Send<ISkillBoardHints>(b => b.ShowLevelUpHints());
        global.listDailyQuestProgress[LevelUpQuest]++;
        global.listAchievementProgress[LevelUpAchievement]++;
        gm.Platform?.Analytics.LogEvent(AnalyticsNames.LevelUp, new Dictionary<string, object>
        {
            [AnalyticsNames.Character] = global.saveName, [AnalyticsNames.Level] = global.level + 1,
        });
    }

    /// <summary>"L." and the level counted from 1.</summary>
    public static string LevelText(int level) => "L." + (level + 1).ToString(CultureInfo.InvariantCulture);

    public void UpdateViewExp()
    {
        if (textExp != null) textExp.text = global.exp.ToString(CultureInfo.InvariantCulture) + " / " + maxExp.ToString(CultureInfo.InvariantCulture);
        // Dividing by a float keeps the fraction: 30 of 120 fills 0.25.
        if (frontExp != null) frontExp.fillAmount = Math.Clamp(global.exp / (float)maxExp, 0, 1);
        if (textLvl != null) textLvl.text = LevelText(global.level);
    }
}

/*
 * Carries out Faith's four kinds of skill, each as a delayed operation so that its effect follows
 * the start of the cast. Act only picks and schedules; the operation looks for the target, or for
 * Alice, when it runs. The three that spawn something also read rdSkill then, so a newer roll
 * within the delay changes which entry appears.
 */
using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>Faith, the master healer: a torrent under the target, a healing burst around her, a waterfall, and mana for Alice.</summary>
public sealed class FaithProtector(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const float TorrentDelay = 1.1f;
    public const float SkillDelay = 1.2f;
    public const float HealLifetime = 3f;
    public const float WaterfallLifetime = 16.5f;
    public const float WaterfallBehind = 25f;
    public const float WaterfallFallback = 20f;
    public const float WaterfallHeight = 20f;
    /// <summary>
    /// Loop bound of SoundWaterfall: the number of plays, with one gap fewer between them.
    /// </summary>
    public const int WaterfallSounds = SoundId.BattleWon;
    public const float WaterfallSoundGap = 3f;
    public const float ManaShare = 10f;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0:
                Later(nameof(TorrentOfFaith), TorrentDelay, TorrentOfFaith);
                break;
            case 1:
                Trigger(DefenderPlayerAttack.SkillTrigger);
                Later(nameof(HealAOEOfFaith), SkillDelay, HealAOEOfFaith);
                break;
            case 2:
                Trigger(DefenderPlayerAttack.SkillTrigger);
                Later(nameof(WaterFallFaith), SkillDelay, WaterFallFaith);
                break;
            // Slot 3 and anything above it land here; no skill clip is triggered.
            default:
                Later(nameof(BuffManaFaith), SkillDelay, BuffManaFaith);
                break;
        }
    }

    public void TorrentOfFaith()
    {
        // A target lost during the 1.1 s delay means neither sound nor torrent.
        if (!HasTarget) return;
        Df.global.Sound(SoundId.Impact);
        Df.global.Sound(SoundId.Waterfall);
        Df.Spawn(Df.rdSkill, Df.TargetFoot);
    }

    public void HealAOEOfFaith()
    {
        Df.global.Sound(SoundId.LightBeam);
        if (Df.Spawn(Df.rdSkill, Df.ShootPoint) is { } burst) World.Destroy(burst, HealLifetime);
    }

    /// <summary>The waterfall's top stands 25 units behind the target (its stream falls forward onto it), or before the gate.</summary>
    public void WaterFallFaith()
    {
        // A target at X 40 puts the top at 15; the height is taken from the door, not from the
        // target.
        var x = HasTarget ? TargetPosition.X - WaterfallBehind : Df.Door.X - WaterfallFallback;
        if (Df.Spawn(Df.rdSkill, new Vector2(x, Df.Door.Y + WaterfallHeight)) is { } fall) World.Destroy(fall, WaterfallLifetime);
        // Runs even when the slot has no entry and nothing was spawned.
        Df.StartCoroutine(SoundWaterfall());
    }

    public IEnumerator SoundWaterfall()
    {
        for (var i = 0; i < WaterfallSounds; i++)
        {
            Df.global.Sound(SoundId.Waterfall);
            // No wait after the last play, so the routine ends with it.
            if (i < WaterfallSounds - 1) yield return Wait.Seconds(WaterfallSoundGap);
        }
    }

    /// <summary>A tenth of Alice's greatest mana, never past it; nothing while she is down.</summary>
    public void BuffManaFaith()
    {
        var gm = Unit.gm;
        if (gm.charManager is not { mainChar: { isInjuring: false } alice } cm) return;
        // With a maximum of 200, 150 becomes 170, while 190 stops at 200.
        cm.curMana = Math.Min(cm.maxMana, cm.curMana + cm.maxMana / ManaShare);
        cm.UpdateViewMana();
        gm.CreateBlueEffect(alice.Transform.Position);
        // A missing first entry skips only this second effect; the mana is already given.
        if (cm.mainCharIndex[0] is { } manaText) gm.CreateBlueEffect(manaText.GameObject.Position);
    }
}

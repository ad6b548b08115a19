using System.Collections;
using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using static Wardens.Game.Content.Tables.MainCharBattleRules;

namespace Wardens.Game.MainChar;

/// <summary>A cast: the button press, the aim for skills that need a place, Alice's cast clip and the button's cooldown.</summary>
public sealed partial class CharManagerInBattle
{
    /// <summary>Alice's animator holds her shots back while this is set, so a bolt of hers never cuts a cast short.</summary>
    public const string CastingBool = "Casting";
    public const string LockedRefusal = "Learn a skill of this element on the skill board first";

    /// <summary>The game stands still while the player chooses where an aimed skill falls.</summary>
    public bool aiming;
    public TouchSkill1? touchSkill;
    /// <summary>Covers the screen while aiming: a click anywhere drops the marker.</summary>
    public GameObject? aimCatcher;
    public MainCharSkill? mainCharSkill;

    /// <summary>The cast state Alice's animator must play; null when no cast is under way.</summary>
    private string? castState;
    private bool castStarted;
    private int castWaitFrames;
    private long aimEndedOnFrame = -1;

    public Camera? Camera => World.Rendering.MainCamera;

    /// <summary>Alice on the castle makes herself known when she is placed.</summary>
    public void AttachMainChar(MainCharSkill alice)
    {
        mainCharSkill = alice;
        mainChar = alice.c;
        mainCharAnim = alice.GetComponent<Animator>();
    }

    public void ButtonUseSkill(int i)
    {
        if (i is < 0 or >= Buttons || !gm.battleMode) return;
        if (listIDUsingSkill[i] == NoSkill)
        {
            gm.Warning(LockedRefusal);
            return;
        }
        if (!canUseSkill || curCooldownSkillTime[i] > 0 || !MainCharCanCast)
        {
            global.Sound(TapSound);
            return;
        }
        if (curMana < listManaCost[i])
        {
            manaAnim?.Replay(ManaShortClip);
            global.Sound(ShortOfManaSound);
            return;
        }
        global.Sound(TapSound);
        chosenSkill = i;
        canUseSkill = false;
        curMana -= listManaCost[i];
        UpdateViewMana();
        ShowSkillEffect(true);
        Invoke(nameof(OffSkillEffect), SkillGlowTime, OffSkillEffect);
        if (listBoolChooseAreaSkill[listIDUsingSkill[i]]) BeginAim(i);
        else Cast(i);
    }

    /// <summary>Whether a press of the button would cast now: it carries a skill, is ready, and the mana covers it.</summary>
    public bool CanCast(int i) => i is >= 0 and < Buttons && gm.battleMode && canUseSkill && listIDUsingSkill[i] != NoSkill
        && curCooldownSkillTime[i] <= 0 && curMana >= listManaCost[i] && MainCharCanCast;

    /// <summary>Whether the button's skill waits for the player to choose its place.</summary>
    public bool NeedsAim(int i) => CarriedSkill(i) is var id && MainCharSkillCatalogue.IsSkill(id) && listBoolChooseAreaSkill[id];

    private bool MainCharCanCast => mainChar is { isInjuring: false, isStuning: false, isFreezing: false };

    private void BeginAim(int i)
    {
        scaleTime = World.Time.TimeScale;
        World.Time.TimeScale = 0;
        aiming = true;
        if (skillPanel != null)
        {
            skillPanel.Position = new Vector2(WorldXOf(listFrontSkill[i]?.GameObject), gm.posDoor.Position.Y + AimMarkerHeight);
            skillPanel.SetActive(true);
        }
        aimCatcher?.SetActive(true);
        StartMoveSkillPosition();
    }

    /// <summary>The marker follows the pointer from now on.</summary>
    public void StartMoveSkillPosition()
    {
        if (touchSkill != null) touchSkill.Enabled = true;
    }

    /// <summary>The marker is dropped: the aim is confirmed, the game goes on and Alice casts there.</summary>
    public void FinishSkill()
    {
        if (!aiming) return;
        EndAim();
        skillPosX = skillPanel?.Position.X ?? skillPosX;
        Cast(chosenSkill);
    }

    /// <summary>The player changed their mind while aiming: the mana comes back and casting is open again.</summary>
    public void CancelAim()
    {
        if (!aiming) return;
        EndAim();
        curMana = Math.Min(maxMana, curMana + listManaCost[chosenSkill]);
        UpdateViewMana();
        CancelInvoke(nameof(OffSkillEffect));
        OffSkillEffect();
        canUseSkill = true;
    }

    /// <summary>The marker goes to this x (the pointer's place on the field, or the autoplay player's choice).</summary>
    public void MoveAim(float x)
    {
        if (skillPanel != null) skillPanel.Position = skillPanel.Position with { X = Math.Clamp(x, Layout.Door.X, Layout.FieldRight) };
    }

    /// <summary>While aiming, and on the frame the aim ended, the pause keys belong to the aim.</summary>
    public bool HoldsPauseKeys => aiming || aimEndedOnFrame == World.Time.FrameCount;

    private void EndAim()
    {
        aiming = false;
        aimEndedOnFrame = World.Time.FrameCount;
        skillPanel?.SetActive(false);
        aimCatcher?.SetActive(false);
        if (touchSkill != null) touchSkill.Enabled = false;
        World.Time.TimeScale = scaleTime;
    }

    private float WorldXOf(GameObject? element)
    {
        if (element == null || Camera is not { } cam) return gm.posDoor.Position.X;
        var size = World.UI.ScreenSize;
        return cam.ScreenToWorld(World.UI.ScreenCenterOf(element), size.X, size.Y).X;
    }

    /// <summary>Alice's cast clip releases the skill; the button's cooldown starts now.</summary>
    private void Cast(int i)
    {
        castsThisBattle++;
        StartCoroutine(LoadCooldown(i));
        castState = MainCharSkillCatalogue.CastTriggerPrefix + listKindAnimSkill[listIDUsingSkill[i]];
        castStarted = false;
        castWaitFrames = 0;
        mainCharAnim?.SetBool(CastingBool, true);
        mainCharAnim?.SetTrigger(castState);
    }

    /// <summary>
    /// The cast always ends: when its clip reaches its end, and also when the clip is cut off (a stun, a
    /// fall, the battle ending) or never starts, so casting is never locked for the rest of the battle.
    /// </summary>
    protected override void LateUpdate()
    {
        if (castState == null) return;
        if (mainCharAnim != null && mainCharAnim.IsInState(castState)) castStarted = true;
        else if (castStarted || ++castWaitFrames > 1) EndCast();
    }

    /// <summary>The cast is over (its clip's last frame, or cut off): the next cast may start.</summary>
    public void EndCast()
    {
        if (castState == null) return;
        EndCastWatch();
        canUseSkill = true;
    }

    private void EndCastWatch()
    {
        castState = null;
        mainCharAnim?.SetBool(CastingBool, false);
    }

    public IEnumerator LoadCooldown(int i)
    {
        var cover = listFrontSkill[i];
        var text = listTextCurCooldownSkillTime[i];
        var cooldown = cooldownSkillTime[i];
        curCooldownSkillTime[i] = cooldown;
        if (cover != null) cover.fillAmount = cooldown > 0 ? 1 : 0;
        while (curCooldownSkillTime[i] > 0)
        {
            // A cooldown the ring shortened to part of a second ends on its last, shorter tick.
            var tick = Math.Min(CooldownTick, curCooldownSkillTime[i]);
            if (text != null) text.text = ((int)MathF.Ceiling(curCooldownSkillTime[i])).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(tick);
            curCooldownSkillTime[i] = Math.Max(0, curCooldownSkillTime[i] - tick);
            if (cover != null) cover.fillAmount = curCooldownSkillTime[i] / cooldown;
        }
        LoadEffectCooldown(i);
        if (text != null) text.text = "";
    }

    /// <summary>The glow's end: her hit box and health bar come back.</summary>
    public void OffSkillEffect() => ShowSkillEffect(false);

    /// <summary>While her glow shows she cannot be hit and her health bar hides.</summary>
    private void ShowSkillEffect(bool on)
    {
        if (mainChar == null) return;
        mainChar.effectSkill?.SetActive(on);
        if (!mainChar.isInjuring) mainChar.OnOffBoxColliderAndHealthBar(!on);
    }
}

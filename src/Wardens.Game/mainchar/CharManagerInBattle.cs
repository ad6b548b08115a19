using System.Collections;
using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.Equipment;
using Wardens.Game.Flow;
using Wardens.Game.MainChar.Skills;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.MainCharBattleRules;

namespace Wardens.Game.MainChar;

/// <summary>
/// Alice's side of a battle, on the game manager's object: the six skill buttons with their mana costs
/// and cooldowns, the mana pool and its regeneration, which learnt variant each button carries this
/// battle, the casts themselves, and her experience and level-ups.
/// </summary>
public sealed partial class CharManagerInBattle : ProfileBehaviour
{
    /// <summary>A button that carries no skill (its group has nothing learnt yet).</summary>
    public const int NoSkill = -1;

    public UIImage?[] listImageSkill = new UIImage?[Buttons];
    public GameObject?[] listLock = new GameObject?[Buttons];
    public float[] cooldownSkillTime = new float[Buttons];
    public float[] curCooldownSkillTime = new float[Buttons];
    public UIText?[] listTextCurCooldownSkillTime = new UIText?[Buttons];
    public UIImage?[] listFrontSkill = new UIImage?[Buttons];
    public UIText?[] listTextManaCost = new UIText?[Buttons];
    public int[] listManaCost = new int[Buttons];
    public int maxMana = EquipmentTable.BaseMaxMana;
    public float curMana;
    public float regenMana = EquipmentTable.BaseRegenMana;
    /// <summary>The share of each skill's cooldown that is left after the ring takes its part off.</summary>
    public float cooldownFactor = 1f;
    public int[] listIDUsingSkill = Enumerable.Repeat(NoSkill, Buttons).ToArray();
    public bool[] listBoolChooseAreaSkill = MainCharSkillCatalogue.ChooseAreaFlags();
    public int[] listKindAnimSkill = MainCharSkillCatalogue.CastClips();
    public UIText?[] mainCharIndex = new UIText?[1];
    public UIImage?[] indexImage = new UIImage?[1];
    public GameObject? effectButtonCooldown;
    public Animation? manaAnim;
    public Animator? mainCharAnim;
    public GameObject? skillPanel;
    public Character? mainChar;
    public float skillPosX;
    public float scaleTime = GameManager.NormalSpeed;
    public int chosenSkill;
    public bool canUseSkill;
    public UIText? textLvl;
    public UIText? textExp;
    public UIImage? frontExp;
    public UIText? textXExp;
    public GameObject? boardXExp;
    public int maxExp = ExpFirstLevel;
    public GameManager gm = null!;
    public int[] listManaCostSkill = [.. MainCharSkillCosts.ManaCost];
    public int[] listCooldownSkill = [.. MainCharSkillCosts.CooldownSeconds];
    /// <summary>The battle-start check is over; the wave waits for it.</summary>
    public bool skillsChecked;
    /// <summary>Skills cast in the battle under way (aimed ones once their marker is dropped).</summary>
    public int castsThisBattle;

    public const string ManaShortClip = "ManaShort";

    protected override void Wake() => gm = GetComponent<GameManager>()!;

    protected override void Start()
    {
        LoadManaStats();
        curMana = maxMana;
        UpdateViewMana();
        maxExp = MaxExp(global.level);
        UpdateViewExp();
        LoadSkillButtons();
    }

    /// <summary>
    /// The fire button is open from the first battle; another group's button opens once its first skill
    /// is learnt. The skill board unlocks further buttons as the player learns them.
    /// </summary>
    public void LoadSkillButtons()
    {
        for (var group = 0; group < Buttons; group++)
            if (group == 0 || global.listUpgradeSkill[MainCharSkillCatalogue.FirstOf(group)] > 0) UnlockSkill(group);
    }

    /// <summary>Her pool, its refill and the skill cooldowns follow her level and the equipment that feeds them.</summary>
    public void LoadManaStats()
    {
        var stats = MainCharStats.Of(global);
        maxMana = stats.MaxMana;
        regenMana = stats.RegenMana;
        cooldownFactor = stats.CooldownFactor;
    }

    /// <summary>Battle start: the skills check and the mana refill run until the battle ends.</summary>
    public void StartBattle()
    {
        StopAllCoroutines();
        EndCastWatch();
        skillsChecked = false;
        castsThisBattle = 0;
        LoadManaStats();
        StartCoroutine(CheckSkillStartBattle());
        StartCoroutine(RegenMana());
    }

    /// <summary>Fills the mana, then lets each button settle on one of its learnt variants, spinning through them when there are several.</summary>
    public IEnumerator CheckSkillStartBattle()
    {
        curMana = maxMana;
        UpdateViewMana();
        for (var button = 0; button < Buttons; button++)
        {
            var variants = LearntVariants(button);
            if (variants.Count == 0) continue;
            foreach (var skill in SpinOrder(variants, variants.Count == 1 ? 1 : SpinSteps(variants.Count)))
            {
                Carry(button, skill);
                yield return Wait.Seconds(SpinStepTime);
            }
            cooldownSkillTime[button] = listCooldownSkill[listIDUsingSkill[button]] * cooldownFactor;
            LoadEffectCooldown(button);
        }
        skillsChecked = true;
        canUseSkill = true;
    }

    /// <summary>The skill the button shows at each step of a spin, the learnt variants in turn; the last one stays.</summary>
    public static IEnumerable<int> SpinOrder(IReadOnlyList<int> variants, int steps) =>
        Enumerable.Range(0, steps).Select(step => variants[step % variants.Count]);

    /// <summary>Five or six steps among two variants, seven to nine among three: each variant ends the spin as often.</summary>
    private int SpinSteps(int variants) => variants == 2
        ? World.Random.IntBelow(TwoVariantStepsFrom, TwoVariantStepsBelow)
        : World.Random.IntBelow(ThreeVariantStepsFrom, ThreeVariantStepsBelow);

    /// <summary>The skills of the button's group that are learnt and can be cast, first variant first.</summary>
    public List<int> LearntVariants(int button)
    {
        var first = MainCharSkillCatalogue.FirstOf(button);
        return Enumerable.Range(first, MainCharSkillCatalogue.SkillsPerGroup)
            .Where(id => global.listUpgradeSkill[id] > 0 && MainCharSkillRoutines.IsBuilt(id)).ToList();
    }

    /// <summary>The button now carries this skill: its cost, its icon.</summary>
    private void Carry(int button, int skill)
    {
        listIDUsingSkill[button] = skill;
        listManaCost[button] = listManaCostSkill[skill];
        if (listTextManaCost[button] is { } cost) cost.text = listManaCost[button].ToString(CultureInfo.InvariantCulture);
        if (listImageSkill[button] is { } icon) icon.sprite = World.Sprites.Find(MainCharSkillCatalogue.IconKey(skill));
    }

    /// <summary>The skill the button carries, or <see cref="NoSkill"/>.</summary>
    public int CarriedSkill(int button) => button is >= 0 and < Buttons ? listIDUsingSkill[button] : NoSkill;

    public IEnumerator RegenMana()
    {
        while (gm.battleMode)
        {
            yield return Wait.Seconds(RegenInterval);
            curMana = Math.Min(maxMana, curMana + regenMana);
            UpdateViewMana();
        }
    }

    public void UpdateViewMana()
    {
        if (mainCharIndex[0] is { } text) text.text = ((int)curMana).ToString(CultureInfo.InvariantCulture);
        if (indexImage[0] is { } gauge) gauge.fillAmount = maxMana > 0 ? curMana / maxMana : 0;
    }

    public void RestoreMana()
    {
        curMana = maxMana;
        UpdateViewMana();
    }

    /// <summary>Battle end: cooldowns cleared, casting closed, every routine of this component stopped.</summary>
    public void Restore()
    {
        for (var button = 0; button < Buttons; button++)
        {
            if (listFrontSkill[button] is { } cover) cover.fillAmount = 0;
            if (listTextCurCooldownSkillTime[button] is { } text) text.text = "";
            curCooldownSkillTime[button] = 0;
        }
        if (aiming) CancelAim();
        mainCharSkill?.EndSkills();
        EndCastWatch();
        canUseSkill = false;
        skillsChecked = false;
        StopAllCoroutines();
    }

    /// <summary>The group's button opens with its first skill; a group whose first skill cannot be cast yet stays locked.</summary>
    public void UnlockSkill(int i)
    {
        if (i is < 0 or >= Buttons) return;
        var first = MainCharSkillCatalogue.FirstOf(i);
        if (!MainCharSkillRoutines.IsBuilt(first)) return;
        listLock[i]?.SetActive(false);
        listImageSkill[i]?.GameObject.SetActive(true);
        Carry(i, first);
    }

    /// <summary>A copy of the ready flash on the button, gone after a moment.</summary>
    public void LoadEffectCooldown(int i)
    {
        if (effectButtonCooldown == null || listFrontSkill[i]?.GameObject.Parent is not { } button) return;
        Destroy(World.Instantiate(effectButtonCooldown, button), ReadyFlashLifetime);
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// What every combatant is: health, armour, damage, speed, attack timing and status flags, and all
/// that happens to it — hits, heals, status effects, going down and revival — with its health bar,
/// floating number and status visuals. Behaviours beside it read and write these fields.
/// </summary>
public sealed partial class Character : ProfileBehaviour, IAddHealth, IUp1AttackSpeed
{
    public bool isConstruct;
    public bool isGrounded;
    public bool isPoisoning;
    public bool isStuning;
    public bool isInjuring;
    public bool isFreezing;
    public bool magicResistance;
    public bool isLookingRight;
    public bool playerTroop;
    public bool isShooting;
    public bool canFly;
    public bool canAttack = true;
    public GameObject? attackTarget;
    /// <summary>The foot point: ground contact and the visuals that stand on the ground.</summary>
    public GameObject? groundCheck;
    public int star;
    public float curHealth;
    public float maxHealth;
    public int curSpeed;
    public int maxSpeed;
    public float armor;
    public float rateSpeed = 1f;
    public int damage;
    public int saveDamage;
    public float saveArmor;
    public int soundDie;
    public int weight;
    public float curDamaged;
    public GameObject? render;
    public GameObject? head;
    public BoxCollider? box;
    public SpriteRenderer[] listSprite = [];
    public int maxSortingOrder;
    public GameObject? healthBar;
    public GameObject? healthBarGroup;
    public GameObject? effectPoisonShowing;
    public GameObject? effectSlowShowing;
    public GameObject? effectReduceArmorShowing;
    public uint ground;
    public GameObject? effectSkill;
    public Animator? anim;
    public Animation? animSeek;
    public GameManager gm = null!;
    public GameObject? showDamage;
    public TextMesh? textShowDamage;
    public TextMesh? textBonusDamage;
    public Animation? animShowDamage;
    public int damageReduceFromIcePerSecond;
    public int damageReduceFromPoisonPerSecond;
    public float ratePoison;
    public float curAttackTime;
    public float delayAttackTime;
    public Behaviour? classChar;
    /// <summary>Whom the running poison's and freeze's ticks are counted for: who started them.</summary>
    public string? poisonDealer;
    public string? freezeDealer;

    public const string IdleState = "Idle";
    public const string InjureTrigger = "Injure";
    public const string StunTrigger = "Stun";
    public const string CancelStunTrigger = "CancelStun";
    public const string ShowDamageClip = "ShowDamage";
    public const string SeekChild = "Seek";

    private const float ConstructionRemoveDelay = 1f;
    private const float FallCheckInterval = 0.5f;
    private const float LandedRemoveDelay = 1f;
    private const float SeekAfterRevival = 1f;

    public Vector2 FootPoint => groundCheck?.Position ?? Transform.Position;
    public Vector2 HealthBarPosition => healthBarGroup?.Position ?? Transform.Position;
    private float MagicCoefficient => gm.magicDamageCoefficient;

    /// <summary>Links are taken on creation as well, so a unit hit before its first frame already has them.</summary>
    protected override void Wake()
    {
        if (global != null) gm = global.gm!;
        curHealth = maxHealth;
    }

    /// <summary>Runs after the spawning code has written the unit's values.</summary>
    protected override void Start()
    {
        gm = global.gm!;
        rateSpeed = 1f;
        SetLayerSelfFront();
        LoadHealthBar();
        LoadShowDamage();
        curHealth = maxHealth;
        UpdateViewHealthBar();
        if (box != null) box.Enabled = true;
        saveDamage = damage;
        anim = GetComponent<Animator>();
        animSeek ??= GameObject.Find(SeekChild)?.GetComponent<Animation>();
    }

    /// <summary>A hit, counted for whoever is striking now.</summary>
    public void ApplyDamage(float damage) => ApplyDamage(damage, DamageSource.Acting(World));

    /// <summary>
    /// A hit counted for a named dealer: armour absorbs whole points only, and health may go below zero.
    /// Armour piled past the cap (a mini-boss under the armour amulet) still lets something through, or
    /// every hit would heal the unit and the battle could never be won.
    /// </summary>
    public void ApplyDamage(float damage, string? dealer) => Lose(damage - MathF.Truncate(Math.Min(armor, MaxArmor) * damage), dealer);

    /// <summary>A share of the health the unit has now, taken whole: armour does not soften it. A unit at 0 or below loses nothing more.</summary>
    public void TakeShareOfHealth(float share)
    {
        if (curHealth > 0) Lose(share * curHealth, DamageSource.Acting(World));
    }

    private void Lose(float dealt, string? dealer)
    {
        if (!playerTroop && !isInjuring) gm?.damageReport?.Credit(dealer, dealt);
        curDamaged = dealt;
        curHealth -= dealt;
        UpdateViewHealthBar();
        PopNumber(dealt);
        if (curHealth > 0) return;
        Injure();
        ShowBonusDamage(UnitLabels.KnockOut, UnitLabels.KnockOutColor);
    }

    /// <summary>Heals up to full, counted for whoever heals now; a full unit still shows its 0 and the heal visual.</summary>
    public void AddHealth(float amount)
    {
        var healed = Math.Min(maxHealth - curHealth, amount);
        if (playerTroop && !isInjuring) gm?.damageReport?.Healed.Credit(DamageSource.Acting(World), healed);
        curHealth += healed;
        UpdateViewHealthBar();
        PopNumber(healed);
        ShowBonusDamage(UnitLabels.Heal, UnitLabels.HealColor);
        CreateEffectHealth(HealVisualLifetime);
    }

    public void Restore()
    {
        curHealth = maxHealth;
        UpdateViewHealthBar();
    }

    public void SaveOriginalDamage() => saveDamage = damage;

    public void LoadOriginalDamage() => damage = saveDamage;

    /// <summary>Going down, once: every pending effect ends without its reversal.</summary>
    public void Injure()
    {
        if (isInjuring) return;
        Sound(SoundId.Death + soundDie);
        isInjuring = true;
        if (anim != null) anim.speed = 1f;
        if (!playerTroop) maxSpeed = 0;
        CancelInvoke();
        anim?.SetTrigger(InjureTrigger);
        if (box != null) box.Enabled = false;
        attackTarget = null;
        healthBarGroup?.SetActive(false);
        RemoveVisual(ref effectReduceArmorShowing);
        RemoveVisual(ref effectSlowShowing);
        RemoveVisual(ref effectPoisonShowing);
        if (playerTroop) FallAsPlayerUnit();
        else FallAsEnemy();
    }

    private void FallAsPlayerUnit()
    {
        if (isConstruct) World.Destroy(GameObject, ConstructionRemoveDelay);
        else OffScript();
    }

    private void FallAsEnemy()
    {
        DropItem();
        Invoke(nameof(CheckGroundWhenInjure), FallCheckInterval, CheckGroundWhenInjure);
    }

    /// <summary>A fallen enemy leaves once it lies on the ground; a flyer, or one that fell out of the field, at once.</summary>
    public void CheckGroundWhenInjure()
    {
        if (canFly || Transform.Position.Y < Layout.OutOfField) World.Destroy(GameObject);
        else if (isGrounded) World.Destroy(GameObject, LandedRemoveDelay);
        else Invoke(nameof(CheckGroundWhenInjure), FallCheckInterval, CheckGroundWhenInjure);
    }

    /// <summary>A fallen player unit lies still: every behaviour on it stops, this one included.</summary>
    public void OffScript()
    {
        foreach (var behaviour in GameObject.GetComponents<Behaviour>().ToList()) behaviour.Enabled = false;
    }

    /// <summary>Back on its feet at full health after a battle; it looks for a target a second later.</summary>
    public void Revival()
    {
        var wasDown = isInjuring;
        isInjuring = false;
        if (anim != null)
        {
            anim.speed = 1f;
            anim.Play(IdleState);
        }
        if (box != null) box.Enabled = true;
        healthBarGroup?.SetActive(true);
        Enabled = true;
        if (wasDown) ClearEffectsCutShortByFall();
        curHealth = maxHealth;
        UpdateViewHealthBar();
        StopAllCoroutines();
        canAttack = true;
        Invoke(SeekChild, SeekAfterRevival, Seek);
    }

    /// <summary>
    /// The fall cancelled the reversals of the effects then running; without this a hero stunned or
    /// frozen at its fall would never attack again, and its poison could never tick again.
    /// </summary>
    private void ClearEffectsCutShortByFall()
    {
        isStuning = false;
        isFreezing = false;
        isPoisoning = false;
        damageReduceFromPoisonPerSecond = 0;
        rateSpeed = 1f;
    }

    public void SetAttackSpeed()
    {
        if (IsInvoking(nameof(SetAttackSpeed))) return;
        curAttackTime = delayAttackTime;
    }

    /// <summary>Alice's interval shortens with her equipment upgrade.</summary>
    public void SetAttackSpeedMainChar()
    {
        var upgrades = global.listUpgradeItem;
        var level = upgrades.Length > 7 ? upgrades[7] : 0;
        delayAttackTime = curAttackTime = 3f - 0.05f * level;
    }

    public void Sound(int i) => global.Sound(i);
}

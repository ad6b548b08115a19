using System.Collections;
using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// Regas's countdown mark, riding on the enemy it was set on. It shows the seconds left; at zero an
/// ordinary enemy goes down at once, a boss takes the mark's damage times its factor. If the enemy is
/// removed first, the mark goes with it and nothing happens.
/// </summary>
public sealed class AssassinateOfRegas : ProfileBehaviour, IShotDamage
{
    public const float SkullLifetime = 1f;
    public const float SignAboveHead = 0.7f;

    public Character? c;
    public int time;
    public TextMesh? text;
    public GameObject? skull;
    public int damage;
    public int Damage { set => damage = value; }
    public int xDamage;
    /// <summary>The sign that carries the seconds, set over the marked enemy's head.</summary>
    public GameObject? sign;

    /// <summary>The countdown starts the moment the mark is set.</summary>
    protected override void Wake()
    {
        c = GetComponentInParent<Character>();
        if (c != null && sign != null) sign.Position = (c.head?.Position ?? c.HealthBarPosition) + new Vector2(0, SignAboveHead);
        StartCoroutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        for (; time > 0; time--)
        {
            if (text != null) text.text = time.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }
        Strike();
        if (skull != null) World.Destroy(World.Instantiate(skull, Transform.Position), SkullLifetime);
        global.Sound(SoundId.Banish);
        World.Destroy(GameObject);
    }

    /// <summary>A unit already going down is not knocked out a second time; the health a knock-out takes counts as the mark's damage.</summary>
    private void Strike()
    {
        if (c == null) return;
        if (c.magicResistance)
        {
            c.ApplyDamage(damage * xDamage);
            return;
        }
        if (c.isInjuring) return;
        c.gm?.damageReport?.Credit(DamageSource.Of(GameObject), c.curHealth);
        c.Injure();
        c.ShowBonusDamage(UnitLabels.KnockOut, UnitLabels.KnockOutColor);
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// The striking end of a chain bolt (the bolt is its parent). Half a second after the bolt appears it
/// strikes its enemy, stuns it, and opens its reach: the first enemy inside that the chain has not struck
/// yet gets a bolt of its own, which strikes half a second later and may spread again, up to the hop limit.
/// A chain never jumps back, so two enemies side by side never trade the bolt between them.
/// </summary>
public sealed class SpreadLightningTrigger : ProfileBehaviour
{
    public const string DealDamageName = "DealDamage";
    public const float StrikeDelay = 0.5f;
    public const float FadeTime = 0.5f;
    public const float StunTime = 1f;
    public const int StrikeSound = SoundId.Lightning;

    public int damage;
    public GameObject? target;
    public GameObject? targetHead;
    public GameObject? startPoint;
    public CircleCollider? circle;
    public bool isTrigger;
    public int count;
    public int maxCount;
    /// <summary>The enemies this chain struck before this bolt's own target; each bolt carries its own copy.</summary>
    public List<GameObject> listStruck = new();

    protected override void Wake() => Invoke(DealDamageName, StrikeDelay, DealDamage);

    protected override void Update()
    {
        if (targetHead != null) Transform.Position = targetHead.Position;
    }

    /// <summary>The bolt leaves from a point and runs to an enemy's head.</summary>
    public void Aim(Vector2 from, GameObject enemy)
    {
        if (startPoint != null) startPoint.Position = from;
        target = enemy;
        targetHead = enemy.GetComponent<Character>()?.head ?? enemy;
        Transform.Position = targetHead.Position;
    }

    public void DealDamage()
    {
        var bolt = GameObject.Parent ?? GameObject;
        if (!World.Exists(target) || target!.GetComponent<Character>() is not { isInjuring: false } unit)
        {
            World.Destroy(bolt);
            return;
        }
        unit.ApplyDamage(damage);
        unit.ApplyStun(StunTime);
        if (circle != null) circle.Enabled = true;
        World.Destroy(bolt, FadeTime);
        global.Sound(StrikeSound);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || isTrigger || ShotEffects.UnitOf(other) is not { } enemy) return;
        if (enemy.GameObject == target || listStruck.Contains(enemy.GameObject)) return;
        isTrigger = true;
        if (circle != null) circle.Enabled = false;
        if (count < maxCount) Spread(enemy.GameObject);
    }

    private void Spread(GameObject enemy)
    {
        var bolt = GameObject.Parent ?? GameObject;
        var copy = World.Instantiate(bolt, bolt.Position);
        if (copy.GetComponentInChildren<SpreadLightningTrigger>(true) is not { } next) return;
        next.count = count + 1;
        next.isTrigger = false;
        if (target != null) next.listStruck.Add(target);
        next.Aim(Transform.Position, enemy);
    }
}

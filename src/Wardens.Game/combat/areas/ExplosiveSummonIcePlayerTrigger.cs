using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Combat;

/// <summary>
/// An ice burst that hurts and pushes every enemy it catches and raises one sharp ice spike under the first
/// of them that stands on the ground; the spike stays on the field as a unit of the player's side.
/// </summary>
public sealed class ExplosiveSummonIcePlayerTrigger : PlayerHitArea, IShotDamage, ICarriesTemplates
{
    public const int MinTilt = -30, MaxTilt = 29;

    public int damage;
    public int Damage { set => damage = value; }
    public GameObject? iceTemplate;
    /// <summary>This burst has raised its spike.</summary>
    public bool isTrigger;

    public IEnumerable<GameObject> Carried => iceTemplate != null ? [iceTemplate] : [];

    public void ReplaceCarried(Func<GameObject, GameObject> replace)
    {
        if (iceTemplate != null) iceTemplate = replace(iceTemplate);
    }

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        Knock(enemy, lvKnock);
        if (isTrigger || !enemy.isGrounded || iceTemplate == null || global.gm is not { } gm) return;
        global.Sound(SoundId.Freeze);
        isTrigger = true;
        var spike = World.Instantiate(iceTemplate, enemy.FootPoint, gm.posDoor);
        spike.Transform.LocalRotation = World.Random.Int(MinTilt, MaxTilt);
    }
}

using Wardens.Game.Content.Tables;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A falling meteor: it hurts and pushes every enemy on its way and breaks on the ground in a shower of
/// debris that shakes the view. A meteor that carries a golem sets it down where it broke, to fight
/// for the player.
/// </summary>
public sealed class MeteoriteGolemPlayerTrigger : ProfileBehaviour, IShotDamage
{
    public const int FallSound = SoundId.Meteor;
    public const int BreakSound = SoundId.Impact;
    public const int DebrisKind = 0;
    public const float DebrisScale = 2f;

    public int damage;
    public int Damage { set => damage = value; }
    public int lvKnock;
    public GameObject? golemTemplate;

    private bool broken;

    protected override void Wake() => global.Sound(FallSound);

    protected override void OnTriggerEnter(Collider other)
    {
        if (broken) return;
        if (other.Tag == Tags.Enemy && ShotEffects.UnitOf(other) is { } enemy)
        {
            enemy.ApplyDamage(damage);
            ShotEffects.Knock(enemy.GameObject, lvKnock);
        }
        else if (other.Tag == Tags.Ground) Break();
    }

    private void Break()
    {
        broken = true;
        global.Sound(BreakSound);
        World.Destroy(GameObject);
        Debris();
        ShotEffects.Shake(global);
        if (golemTemplate != null) SetDownGolem();
    }

    private void Debris()
    {
        var pieces = Global.Instance.listMaterialBroken;
        if (pieces.Length <= DebrisKind) return;
        var at = Transform.Position;
        var first = World.Instantiate(pieces[DebrisKind], at);
        first.Transform.LocalScale *= DebrisScale;
        World.Instantiate(first, at);
        World.Instantiate(first, at);
    }

    private void SetDownGolem()
    {
        var gm = Global.Instance.gm;
        var golem = World.Instantiate(golemTemplate!, Transform.Position, gm?.posDoor);
        foreach (var sprite in golem.GetComponentsInChildren<SpriteRenderer>(true)) sprite.sortingLayerName = SortingLayerNames.Character(0);
        if (golem.GetComponent<Character>() is not { } unit) return;
        unit.attackTarget = gm?.portal;
        unit.LoadMeleeSeek();
    }
}

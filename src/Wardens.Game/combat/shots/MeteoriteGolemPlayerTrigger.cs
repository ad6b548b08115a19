using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A falling meteor: it hurts every enemy on its way down; where it strikes the ground it breaks into
/// rubble, shakes the field and, when it carries a golem, leaves it standing there to fight for the
/// player. Whoever throws it sets its damage and, if any, the golem's strength.
/// </summary>
public sealed class MeteoriteGolemPlayerTrigger : ProfileBehaviour, IShotDamage, ICarriesTemplates
{
    public const int FallSound = SoundId.Meteor;
    public const int BreakSound = SoundId.Impact;
    public const int RubbleMaterial = 0;
    public const float RubbleScale = 2f;

    public int damage;
    public int Damage { set => damage = value; }
    public int lvKnock;
    public GameObject? golemTemplate;

    public IEnumerable<GameObject> Carried => golemTemplate != null ? [golemTemplate] : [];

    public void ReplaceCarried(Func<GameObject, GameObject> replace)
    {
        if (golemTemplate != null) golemTemplate = replace(golemTemplate);
    }

    /// <summary>It breaks once, even where two pieces of ground meet under it in the same step.</summary>
    private bool broken;

    protected override void Wake() => global.Sound(FallSound);

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Enemy when ShotEffects.UnitOf(other) is { } enemy:
                enemy.ApplyDamage(damage);
                ShotEffects.Knock(enemy.GameObject, lvKnock);
                break;
            case Tags.Ground when !broken:
                Break();
                break;
        }
    }

    private void Break()
    {
        broken = true;
        global.Sound(BreakSound);
        World.Destroy(GameObject);
        var at = Transform.Position;
        Rubble(at);
        ShotEffects.Shake(global);
        if (golemTemplate != null) Summon(at);
    }

    /// <summary>Three pieces of the first debris, each twice its size.</summary>
    private void Rubble(Vector2 at)
    {
        if (global.listMaterialBroken.ElementAtOrDefault(RubbleMaterial) is not { } material) return;
        var first = World.Instantiate(material, at);
        first.Transform.LocalScale *= RubbleScale;
        World.Instantiate(first, at);
        World.Instantiate(first, at);
    }

    /// <summary>The golem stands where the meteor broke, on the ground line, and goes for the enemies.</summary>
    private void Summon(Vector2 at)
    {
        if (global.gm is not { } gm) return;
        var golem = World.Instantiate(golemTemplate!, at, gm.posDoor);
        GroundPlacement.Settle(golem, new Vector2(at.X, gm.posDoor.Position.Y));
        foreach (var sprite in golem.GetComponentsInChildren<Renderer>(true)) sprite.sortingLayerName = SortingLayerNames.Character(0);
        if (golem.GetComponent<Character>() is not { } c) return;
        c.attackTarget = gm.portal;
        c.LoadMeleeSeek();
    }
}

using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// Silva's lightning pillar near the castle: 0.8 s after it rises it cracks the ground, then ten times,
/// 3 s apart, looks for an enemy if it has none and strikes the one it holds with a bolt. It keeps its
/// enemy until that one is gone or down; a search that finds nobody skips the strike.
/// </summary>
public sealed class LightningPillarOfSilva : ProfileBehaviour, ICarriesTemplates
{
    public const float MinScale = 1.5f, MaxScale = 2.5f;
    public const float FlashLifetime = 1f;
    public const float Landing = 0.8f;
    public const int Strikes = 10;
    public const float BeforeSearch = 2f;
    public const float Search = 1f;
    public const float AfterLast = 1f;

    public GameObject? lightningTemplate;
    public GameObject? effectLight;
    public GameObject? posShoot;
    public Animation? animSeek;
    public CircleCollider? cc;
    public GameObject? attackTarget;

    public IEnumerable<GameObject> Carried => lightningTemplate is { } bolt ? [bolt] : [];

    public void ReplaceCarried(Func<GameObject, GameObject> replace)
    {
        if (lightningTemplate != null) lightningTemplate = replace(lightningTemplate);
    }

    protected override void Wake()
    {
        global.Sound(SoundId.LightAppears);
        var scale = World.Random.Float(MinScale, MaxScale);
        Transform.LocalScale *= scale;
        if (effectLight != null) World.Destroy(World.Instantiate(effectLight, Transform.Position), FlashLifetime);
        StartCoroutine(Strike());
    }

    private IEnumerator Strike()
    {
        yield return Wait.Seconds(Landing);
        global.Sound(SoundId.Impact);
        ShotEffects.Debris(global, Transform.Position);
        ShotEffects.Shake(global);
        for (var i = 0; i < Strikes; i++)
        {
            yield return Wait.Seconds(BeforeSearch);
            if (Held == null) Seek();
            yield return Wait.Seconds(Search);
            if (Held is { } enemy) Bolt(enemy);
        }
        World.Destroy(GameObject, AfterLast);
    }

    /// <summary>The enemy the pillar holds, while it stands.</summary>
    private Character? Held => World.Exists(attackTarget) && attackTarget!.GetComponent<Character>() is { isInjuring: false } enemy ? enemy : null;

    private void Seek()
    {
        attackTarget = null;
        if (cc != null) cc.Enabled = true;
        animSeek?.Replay(Character.SeekClip);
    }

    private void Bolt(Character enemy)
    {
        if (lightningTemplate == null) return;
        var bolt = World.Instantiate(lightningTemplate, posShoot?.Position ?? Transform.Position);
        if (bolt.GetComponentInChildren<LightningPlayer1Target>() is { } strike) strike.c = enemy;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (cc is not { Enabled: true } || other.Tag != Tags.Enemy || ShotEffects.UnitOf(other) is not { isInjuring: false } enemy) return;
        attackTarget = enemy.GameObject;
        cc.Enabled = false;
    }
}

using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// Gorgon's thunder spear: it flies through enemies and sticks where it meets the ground; a second later
/// thunder strikes at its point, and the spear is gone 2 s after landing.
/// </summary>
public sealed class SpearGorgonTrigger : ProfileBehaviour, ICarriesTemplates
{
    public const float ThunderDelay = 1f;
    public const float ThunderLifetime = 0.6f;
    public const float DebrisDelay = 0.2f;

    public Rigidbody? r;
    public CircleCollider? cc;
    public BulletRotate? br;
    public GameObject? thunderTemplate;
    /// <summary>The point of the spear, where the thunder comes down.</summary>
    public GameObject? posTerrain;
    public bool isTrigger;

    public IEnumerable<GameObject> Carried => thunderTemplate is { } t ? [t] : [];

    public void ReplaceCarried(Func<GameObject, GameObject> replace)
    {
        if (thunderTemplate != null) thunderTemplate = replace(thunderTemplate);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ground) return;
        global.Sound(SoundId.Stick);
        ShotEffects.Stick(this, cc, r, br);
        StartCoroutine(Thunder());
    }

    private IEnumerator Thunder()
    {
        yield return Wait.Seconds(ThunderDelay);
        global.Sound(SoundId.Thunder);
        var at = posTerrain?.Position ?? Transform.Position;
        if (thunderTemplate != null) World.Destroy(World.Instantiate(thunderTemplate, at), ThunderLifetime);
        yield return Wait.Seconds(DebrisDelay);
        ShotEffects.Debris(global, at);
        ShotEffects.Shake(global);
    }
}

using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A timed rocket: it lies where it hits the ground and blinks ever faster, nine times in 5.4 s, then
/// blows. Once landed it no longer depends on whoever fired it.
/// </summary>
public sealed class ScheduleRocket : ProfileBehaviour, ICarriesTemplates
{
    public const string BlinkClip = "RedFlash";
    public const float FirstWait = 1f;
    public const float Step = 0.1f;
    public const float ExplosionLifetime = 3f;
    /// <summary>A rocket that meets no ground in this time (one fired at a flyer) is gone.</summary>
    public const float MaxFlight = 15f;
    private const string LostName = "Lost";

    public GameObject? explosion;
    public Animation? anim;
    public Rigidbody? rg;
    public CircleCollider? cc;
    public BulletRotate? br;

    public IEnumerable<GameObject> Carried => explosion is { } e ? [e] : [];

    public void ReplaceCarried(Func<GameObject, GameObject> replace)
    {
        if (explosion != null) explosion = replace(explosion);
    }

    protected override void Start() => Invoke(LostName, MaxFlight, () => World.Destroy(GameObject));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ground || cc is { Enabled: false }) return;
        CancelInvoke(LostName);
        if (cc != null) cc.Enabled = false;
        if (br != null) br.Enabled = false;
        if (rg != null)
        {
            rg.gravityScale = 0;
            rg.velocity = default;
        }
        StartCoroutine(Countdown());
    }

    /// <summary>Each wait a tenth shorter than the last; in single precision the ninth step leaves just under 0.1.</summary>
    private IEnumerator Countdown()
    {
        var t = FirstWait;
        yield return Wait.Seconds(FirstWait);
        while (true)
        {
            t -= Step;
            global.Sound(SoundId.Tick);
            anim?.Play(BlinkClip);
            if (t <= Step) break;
            yield return Wait.Seconds(t);
        }
        Blow();
    }

    private void Blow()
    {
        var at = Transform.Position;
        if (explosion != null) World.Destroy(World.Instantiate(explosion, at), ExplosionLifetime);
        global.Sound(SoundId.Blast);
        World.Destroy(GameObject);
        ShotEffects.Debris(global, at);
        ShotEffects.Shake(global);
    }
}

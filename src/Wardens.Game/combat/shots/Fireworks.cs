/*
 * Runs a thrown bomb off a single random fuse: Start schedules Explosion, and touching ground in
 * the meantime only halts the body while the fuse keeps running. Explosion spawns the effect and
 * the bomblets at the bomb's position, then removes the bomb. Templates swapped through
 * ReplaceCarried count only if swapped before the burst, because Explosion reads the fields at
 * that moment.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A firework bomb: one to two seconds after it is thrown it bursts into its bomblets, which scatter up
/// and out and blow where they come down. It rests where it lands until then.
/// </summary>
public sealed class Fireworks : ProfileBehaviour, ICarriesTemplates
{
    public const string ExplosionName = "Explosion";
    public const float MinFuse = 1f;
    public const float MaxFuse = 2f;
    public const float BurstLifetime = 1f;
    public const float SpreadX = 200f;
    public const int MinLift = 600;
    public const int MaxLift = 999;

    public GameObject? bulletTemplate;
    public GameObject? explosionTemplate;
    public int count;
    public Rigidbody? rg;

    /// <summary>
    /// OfType drops nulls, so an unset template is left out of the sequence.
    /// </summary>
    public IEnumerable<GameObject> Carried => new[] { bulletTemplate, explosionTemplate }.OfType<GameObject>();

    public void ReplaceCarried(Func<GameObject, GameObject> replace)
    {
        if (bulletTemplate != null) bulletTemplate = replace(bulletTemplate);
        if (explosionTemplate != null) explosionTemplate = replace(explosionTemplate);
    }

    protected override void Start() => Invoke(ExplosionName, World.Random.Float(MinFuse, MaxFuse), Explosion);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ground || rg == null) return;
        // Gravity must go along with the velocity, or the halted bomb would start falling again.
        rg.gravityScale = 0;
        rg.velocity = Vector2.Zero;
    }

    public void Explosion()
    {
        global.Sound(SoundId.Blast);
        var at = Transform.Position;
        if (explosionTemplate != null) World.Destroy(World.Instantiate(explosionTemplate, at), BurstLifetime);
        for (var i = 0; i < count && bulletTemplate != null; i++)
        {
            var bomblet = World.Instantiate(bulletTemplate, at);
            // Lift is at least 600 against at most 200 sideways, so the push points 71 degrees or
            // more above the horizontal.
            var impulse = new Vector2(World.Random.Float(-SpreadX, SpreadX), World.Random.Int(MinLift, MaxLift));
            bomblet.GetComponent<Rigidbody>()?.AddForce(impulse);
        }
        World.Destroy(GameObject);
    }
}

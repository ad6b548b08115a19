/*
 * Drives the orb through a timed loop: Wake schedules Stop, which halts the body and starts the
 * Discharge coroutine. Each round Discharge opens the circle collider briefly, OnTriggerEnter
 * fills listTarget during that window, and Strike sends bolts at the listed enemies. The list is
 * shared by all three and is emptied only when the next round begins.
 */
using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// The discharging orb: it drifts for 4 s, stops, and then every 3 s gathers the enemies around it for a
/// moment and sends a bolt to each of them. The bolts' own triggers do the damage.
/// </summary>
public sealed class LightningCircle : ProfileBehaviour
{
    public const float DriftTime = 4f;
    public const float Charge = 2f;
    public const float Gather = 0.2f;
    public const float Rest = 0.8f;
    public const float BoltSpeed = 10f;
    public const float BoltLifetime = 1f;

    public GameObject? lightning;
    public List<GameObject> listTarget = new();
    public CircleCollider? circle;

    protected override void Wake() => Invoke("Stop", DriftTime, Stop);

    public void Stop()
    {
        if (GetComponent<Rigidbody>() is { } body) body.velocity = Vector2.Zero;
        StartCoroutine(Discharge());
    }

    private IEnumerator Discharge()
    {
        // One round is 2 + 0.2 + 0.8 = 3 s, so the first strike comes 7 s after Wake. Enabled is
        // tested after a round, so one started round runs through its strike.
        do
        {
            listTarget.Clear();
            yield return Wait.Seconds(Charge);
            if (circle != null) circle.Enabled = true;
            yield return Wait.Seconds(Gather);
            if (circle != null) circle.Enabled = false;
            yield return Wait.Seconds(Rest);
            // Strike reads listTarget[0], so it needs a non-empty list.
            if (listTarget.Count > 0) Strike();
        }
        while (Enabled);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (circle is { Enabled: true } && other.Tag == Tags.Enemy) listTarget.Add(other.GameObject);
    }

    private void Strike()
    {
        if (lightning == null) return;
        global.Sound(SoundId.Lightning);
        var at = Transform.Position;
        var first = World.Instantiate(lightning, at);
        // Enemies may vanish during the rest, hence the existence check. The first target is
        // skipped here because the bolt being copied is its own, aimed after the loop.
        foreach (var enemy in listTarget.Skip(1).Where(World.Exists))
        {
            var bolt = World.Instantiate(first, at);
            Aim(bolt, enemy);
            World.Destroy(bolt, BoltLifetime);
        }
        if (World.Exists(listTarget[0])) Aim(first, listTarget[0]);
        World.Destroy(first, BoltLifetime);
    }

    private void Aim(GameObject bolt, GameObject enemy)
    {
        if (bolt.ChildCount > 0 && bolt.GetChild(0).GetComponent<Rigidbody>() is { } body)
            body.velocity = (enemy.Position - Transform.Position) * BoltSpeed;
    }
}

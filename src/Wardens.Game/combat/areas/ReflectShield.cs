using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// Jenken's shield at the gate: besides stopping shots it pushes back the enemies in front of it three
/// times, 2, 5 and 8 s after it rises, without hurting them.
/// </summary>
public sealed class ReflectShield : ProfileBehaviour
{
    public const float FirstPulse = 2f;
    public const float PulseOn = 0.15f;
    public const float PulseRest = 0.85f;
    public const float BetweenPulses = 2f;
    public const int Pulses = 3;

    /// <summary>The push area, off except during a pulse.</summary>
    public BoxCollider? box;
    public int lvKnock;

    protected override void Wake() => StartCoroutine(Pushes());

    private IEnumerator Pushes()
    {
        yield return Wait.Seconds(FirstPulse);
        for (var i = 0; i < Pulses; i++)
        {
            global.Sound(SoundId.ShieldHit);
            SetBox(true);
            yield return Wait.Seconds(PulseOn);
            SetBox(false);
            yield return Wait.Seconds(PulseRest);
            if (i < Pulses - 1) yield return Wait.Seconds(BetweenPulses);
        }
    }

    private void SetBox(bool on)
    {
        if (box != null) box.Enabled = on;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (box is { Enabled: true } && other.Tag == Tags.Enemy && ShotEffects.UnitOf(other) is { } enemy)
            ShotEffects.Knock(enemy.GameObject, lvKnock);
    }
}

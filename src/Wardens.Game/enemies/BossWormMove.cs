using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Enemies;

/// <summary>The burrowing boss: every few seconds it dives and comes up again further ahead, shaking the field.</summary>
public sealed class BossWormMove : ProfileBehaviour
{
    public const string MoveTrigger = "Move";
    public const int DebrisCount = 3;

    public Character c = null!;
    public Enemy? e;
    public Animator? anim;
    public float timeDelayMove = 6f;
    public GameObject? posMove;
    public GameObject? broken;

    protected override void Start()
    {
        c = GetComponent<Character>()!;
        e = GetComponent<Enemy>();
        anim = GetComponent<Animator>();
        StartCoroutine(MoveCycle());
    }

    private IEnumerator MoveCycle()
    {
        while (Enabled)
        {
            yield return Wait.Seconds(timeDelayMove + World.Random.Float(-2f, 2f));
            if (!c.isInjuring) anim?.SetTrigger(MoveTrigger);
        }
    }

    /// <summary>Comes up at the landing anchor's x; a boss already at the walls stays where it strikes.</summary>
    public void Blink()
    {
        if (e is { isAttacking: true } || posMove == null) return;
        Transform.Position = new Vector2(posMove.Position.X, Transform.Position.Y);
    }

    /// <summary>The ground breaks where it lands (i = 0) or, for a strike, under its reach (any other i).</summary>
    public void Shaking(int i)
    {
        global.gm?.Shaking();
        global.Sound(SoundId.Impact);
        if (broken == null) return;
        var foot = c.FootPoint;
        var at = i != 0 && e?.sightAttackB != null ? new Vector2(e.sightAttackB.Position.X, foot.Y) : foot;
        for (var k = 0; k < DebrisCount; k++) World.Instantiate(broken, at);
    }
}

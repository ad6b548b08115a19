using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.MainChar;

/// <summary>
/// Alice's black hole: two seconds after it opens it pulls, once every three seconds, the enemies that
/// come into its circle during the pull's first fifth of a second, dragging them towards its centre for
/// a little over a second. The behaviour's own enabled flag is the drag, so it costs nothing between pulls.
/// </summary>
public sealed class BlackHoleAlice : ProfileBehaviour
{
    public const int Skill = 16;
    public const float OpenDelay = 2f;
    public const float CatchTime = 0.2f;
    public const float DragAfterCatch = 1f;
    public const float RestAfterDrag = 1.8f;
    public const float CloseTime = 1f;
    public const float PullSpeed = 4f;
    public const int PullSound = SoundId.Gust;

    public List<GameObject> list = new();
    public CircleCollider? cc;
    public ParticleSystem? ps;

    protected override void Wake() => StartCoroutine(Pulls());

    private IEnumerator Pulls()
    {
        yield return Wait.Seconds(OpenDelay);
        var n = MainCharSkillLevels.WholeAt(Skill, global.listUpgradeSkill[Skill]);
        for (var pull = 0; pull < n; pull++)
        {
            Enabled = true;
            if (cc != null) cc.Enabled = true;
            global.Sound(PullSound);
            yield return Wait.Seconds(CatchTime);
            if (cc != null) cc.Enabled = false;
            yield return Wait.Seconds(DragAfterCatch);
            list.Clear();
            Enabled = false;
            yield return Wait.Seconds(RestAfterDrag);
        }
        ps?.Stop();
        World.Destroy(GameObject, CloseTime);
    }

    /// <summary>The drag: each caught enemy moves towards the centre at most PullSpeed units a second.</summary>
    protected override void Update()
    {
        var centre = Transform.Position;
        var step = PullSpeed * World.Time.DeltaTime;
        foreach (var enemy in list)
        {
            if (!World.Exists(enemy)) continue;
            var to = centre - enemy.Position;
            var distance = to.Length();
            enemy.Position = distance <= step ? centre : enemy.Position + to * (step / distance);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || ShotEffects.UnitOf(other)?.GameObject is not { } enemy || list.Contains(enemy)) return;
        list.Add(enemy);
    }
}

using System.Collections;
using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Flow;

/// <summary>Pans the camera to one of its anchors for a second, easing in.</summary>
public sealed class CameraMove : Behaviour
{
    /// <summary>The anchor of the battlefield view; anchor 0 is the collection area.</summary>
    public const int Battlefield = 1;
    /// <summary>The camera looks this far above its anchor.</summary>
    public static readonly Vector2 LookAbove = new(0, 1);

    public GameObject? target;
    public Vector2 targetPos;
    public GameObject[] listPos = [];

    public void Move(int i)
    {
        if (i < 0 || i >= listPos.Length) return;
        target = listPos[i];
        Enabled = true;
        Invoke("Stop", 1f, Stop);
    }

    public void Stop()
    {
        if (!IsInvoking("Stop")) Enabled = false;
    }

    protected override void Update()
    {
        if (!World.Exists(target)) return;
        var pos = Transform.Position;
        var goal = target!.Position + LookAbove;
        targetPos = pos + (goal - pos) * 10 * World.Time.DeltaTime;
        Transform.Position = Vector2.Lerp(pos, targetPos, 0.25f);
    }
}

/// <summary>
/// Jitters the camera around the layout's rest position, never around wherever an earlier shake has thrown
/// it; overlapping shakes run on until the last of them ends, and the camera then stands exactly at rest.
/// </summary>
public sealed class CameraShaking : Behaviour
{
    /// <summary>A hit's shake lasts this long, in real seconds.</summary>
    public const float HitShake = 0.1f;

    public Vector2 originalPos;
    public float shakeAmount = 0.7f;

    private int shakesPending;

    public void Shake(float time) => StartCoroutine(Shaking(time));

    private IEnumerator Shaking(float time)
    {
        shakesPending++;
        Enabled = true;
        yield return Wait.Realtime(time);
        if (--shakesPending <= 0) StopShaking();
    }

    public void StopShaking()
    {
        shakesPending = 0;
        StopAllCoroutines();
        Enabled = false;
        Transform.Position = originalPos;
    }

    protected override void Update()
    {
        var rnd = World.CosmeticRandom;
        Vector2 p;
        do p = new Vector2(rnd.Float(-1, 1), rnd.Float(-1, 1));
        while (p.LengthSquared() > 1);
        Transform.Position = originalPos + p * shakeAmount;
    }
}

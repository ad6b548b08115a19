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

/// <summary>Jitters the camera around its rest position while switched on.</summary>
public sealed class CameraShaking : Behaviour
{
    public Vector2 originalPos;
    public float shakeAmount = 0.7f;

    protected override void Update()
    {
        var rnd = World.CosmeticRandom;
        Vector2 p;
        do p = new Vector2(rnd.Float(-1, 1), rnd.Float(-1, 1));
        while (p.LengthSquared() > 1);
        Transform.Position = originalPos + p * shakeAmount;
    }
}

using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>A gust under a walker: it lifts the unit and pushes it away from the castle for a second or two.</summary>
public sealed class EffectWind : Behaviour
{
    private const float MinForce = 12f;
    private const float MaxForce = 16f;
    private const float MinLifetime = 1f;
    private const float MaxLifetime = 2f;
    private const float ForwardShare = 1f / 5f;

    public GameObject? target;
    public float force;

    /// <summary>The unit it is attached to is the one it carries; the gust decides its strength and length now.</summary>
    protected override void Awake()
    {
        target = GameObject.Parent;
        force = World.Random.Float(MinForce, MaxForce);
        World.Destroy(GameObject, World.Random.Float(MinLifetime, MaxLifetime));
    }

    protected override void Update()
    {
        if (!World.Exists(target)) return;
        var step = force * World.Time.DeltaTime;
        target!.Position += new Vector2(step * ForwardShare, step);
    }
}

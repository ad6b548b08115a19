using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>A unit that falls to the ground by itself: it sinks until its foot point touches ground.</summary>
public sealed class GroundCheck : Behaviour
{
    public const float Radius = 0.05f;
    public const float FallSpeed = 8f;
    public const string GroundedParameter = "Grounded";

    public Character? c;
    public uint whatIsGround;

    protected override void Start() => c = GetComponent<Character>();

    protected override void Update()
    {
        if (c == null) return;
        c.isGrounded = World.Physics.OverlapCircle(c.FootPoint, Radius, whatIsGround) != null;
        if (!c.isGrounded) Transform.Position -= new Vector2(0, FallSpeed * World.Time.DeltaTime);
        c.anim?.SetBool(GroundedParameter, c.isGrounded);
    }
}

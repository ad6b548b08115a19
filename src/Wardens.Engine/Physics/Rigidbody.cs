using System.Numerics;

namespace Wardens.Engine;

/// <summary>A moving body: velocity, gravity scale and mass. It moves its object in world space.</summary>
public sealed class Rigidbody : Component
{
    public const float Gravity = -9.81f;

    public Vector2 velocity;
    public float gravityScale = 1f;
    public float mass = 1f;
    /// <summary>A kinematic body keeps its velocity but ignores gravity and forces.</summary>
    public bool isKinematic;

    /// <summary>Every force or impulse of the game is one push: the velocity changes by F × 0.02 / mass.</summary>
    public void AddForce(Vector2 force)
    {
        if (isKinematic) return;
        velocity += force * GameTime.FixedDeltaTime / Math.Max(1e-6f, mass);
    }

    internal void Integrate(float dt)
    {
        if (!isKinematic) velocity.Y += Gravity * gravityScale * dt;
        Transform.Position += velocity * dt;
    }

    internal override void OnWorldEnter(World world) => world.Physics.Add(this);
    internal override void OnWorldExit(World world) => world.Physics.Remove(this);
}

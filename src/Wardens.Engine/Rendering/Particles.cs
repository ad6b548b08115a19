/*
 * Update turns elapsed time into whole particles for Emit while playing, then ages and moves the
 * live ones, new ones included. Stop or the end of a run halts only the emission, so particles
 * already out finish their lives. SizeAt and ColorAt derive a particle's look from its share of
 * life spent.
 */
using System.Numerics;

namespace Wardens.Engine;

/// <summary>
/// A simple emitter for looks only (sparks, smoke, bubbles): particles live in world space and draw
/// with the emitter's sprite; randomness comes from the world's cosmetic source.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    public Sprite? sprite;
    public float emissionRate = 10f;
    public float lifetime = 1f;
    public float startSpeed = 2f;
    public float spreadDegrees = 360f;
    public float directionDegrees = 90f;
    public float startSize = 0.2f;
    public float endSize = 0.05f;
    public Color endColor = Color.Clear;
    public float gravity;
    public bool playOnAwake = true;
    public bool loop = true;
    public float duration = 1f;
    public int maxParticles = 200;

    private List<Particle> particles = new();
    private bool playing;
    private float emitDebt;
    private float elapsed;

    public IReadOnlyList<Particle> Particles => particles;
    public bool IsPlaying => playing;

    public struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
    }

    protected internal override void Awake()
    {
        particles = new();
        playing = playOnAwake;
    }

    public void Play() { playing = true; elapsed = 0; }
    public void Stop() => playing = false;

    public void Emit(int count)
    {
        var rnd = World.CosmeticRandom;
        // Particles over the cap are dropped, not postponed, because Update has already taken them
        // off the debt.
        for (var i = 0; i < count && particles.Count < maxParticles; i++)
        {
            // The spread is centred on the direction: 90 with a spread of 30 gives angles from 75
            // to 105 degrees.
            var angle = (directionDegrees + rnd.Float(-spreadDegrees / 2, spreadDegrees / 2)) * MathF.PI / 180f;
            var speed = startSpeed * rnd.Float(0.6f, 1.2f);
            particles.Add(new Particle
            {
                Position = Transform.Position,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = lifetime * rnd.Float(0.7f, 1.1f),
            });
        }
    }

    protected internal override void Update()
    {
        var dt = World.Time.DeltaTime;
        if (playing)
        {
            elapsed += dt;
            emitDebt += emissionRate * dt;
            // The fraction carries over: rate 10 at 0.016 s adds 0.16 a frame, so the seventh
            // reaches 1.12, emits one and keeps 0.12.
            var n = (int)emitDebt;
            emitDebt -= n;
            Emit(n);
            if (!loop && elapsed >= duration) playing = false;
        }
        // Runs backwards so that RemoveAt shifts only entries already handled; Particle is a
        // struct, so the changed copy must be stored back.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            p.Velocity.Y -= gravity * dt;
            p.Position += p.Velocity * dt;
            if (p.Age >= p.Life) particles.RemoveAt(i);
            else particles[i] = p;
        }
    }

    /// <summary>
    /// With the default sizes, a particle halfway through its life measures 0.125.
    /// </summary>
    public float SizeAt(in Particle p) => startSize + (endSize - startSize) * (p.Age / p.Life);
    public Color ColorAt(in Particle p) => Color.Lerp(color, endColor, p.Age / p.Life);
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.MainChar;
using static Wardens.Game.Content.SkillFieldPieces;

namespace Wardens.Game.Content;

/// <summary>Frantic Fire's blaze and Meteorite's falling rock.</summary>
public static class FireSkillTemplates
{
    public const string FranticKey = "fx/skill/fire/frantic";
    public const string MeteorKey = "fx/skill/fire/meteor";
    public static readonly Vector2 FranticSize = new(3.4f, 3.4f);
    public const float FranticRadius = 1.5f;
    /// <summary>A tenth of the blaze's hit burns on.</summary>
    public const float FranticFlameRate = 0.1f;
    public const int FranticKnock = 2;
    /// <summary>The blaze leaps forward, dives to run just over the ground and rushes on across the field, spinning.</summary>
    public const float LeapTime = 0.45f, LeapX = 2.5f, RushTime = 2.4f, RushX = 24f, Spins = 4;
    public const float BlazeHeight = 1.3f;
    public static readonly Vector2 MeteorSize = new(2.2f, 4.4f);
    public const float MeteorRadius = 1.1f;
    public const int MeteorKnock = 2;

    public static void RegisterSprites(SpriteCatalog s)
    {
        s.Register(new Sprite(FranticKey, FranticSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(MeteorKey, MeteorSize, new Vector2(0.5f, 0.25f)));
    }

    public static void Equip(World world, MainCharSkill skill)
    {
        skill.franticFlame = FranticFlame(world);
        skill.flameMeteorite = FlameMeteorite(world);
    }

    /// <summary>Leaves Alice's staff and comes down to the ground line, where it runs at the enemies.</summary>
    public static GameObject FranticFlame(World world)
    {
        var root = Root(world, "FranticFlame");
        var blaze = Part(root, "Blaze");
        Picture(world, blaze, FranticKey);
        Circle(blaze, FranticRadius);
        blaze.AddComponent(new ExplosiveFlamePlayerTrigger { flameRate = FranticFlameRate, lvKnock = FranticKnock });
        var dive = Layout.MainChar.Y + HeroTemplates.ShootPoint.Y - BlazeHeight;
        Plays(root, new AnimationClip("Rush", RushTime + 0.6f)
            .Add(Keys("Blaze", "position.x", (0, 0), (LeapTime, LeapX), (RushTime, RushX)))
            .Add(Keys("Blaze", "position.y", (0, 0), (LeapTime, -dive), (RushTime, -dive)))
            .Add(Keys("Blaze", "rotation", (0, 0), (RushTime, -360 * Spins)))
            .Add(Keys("Blaze", "scale", (0, 0.5f), (LeapTime, 1f), (RushTime, 1.2f), (RushTime + 0.6f, 0.2f))));
        return root;
    }

    /// <summary>A burning rock that falls at a slant, tail first in the sky, and breaks on the ground.</summary>
    public static GameObject FlameMeteorite(World world)
    {
        var meteor = Root(world, "FlameMeteorite");
        var rock = Part(meteor, "Rock");
        Picture(world, rock, MeteorKey);
        var fall = Game.MainChar.Skills.FlameMeteorite.FallVelocity;
        rock.Transform.LocalRotation = MathF.Atan2(fall.X, -fall.Y) * 180f / MathF.PI;
        Body(meteor);
        Circle(meteor, MeteorRadius);
        meteor.AddComponent(new MeteoriteGolemPlayerTrigger { lvKnock = MeteorKnock });
        return meteor;
    }
}

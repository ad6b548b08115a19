using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.MainChar;
using Wardens.Game.MainChar.Skills;
using static Wardens.Game.Content.SkillFieldPieces;

namespace Wardens.Game.Content;

/// <summary>Ice Strike's spikes before the gate, Frostbite's burst of frost, and the Frozen Wall.</summary>
public static class IceSkillTemplates
{
    public const string StrikeKey = "fx/skill/ice/strike";
    public const string FrostKey = "fx/skill/ice/frost";
    public const string WallKey = "fx/skill/ice/wall";
    /// <summary>The spikes cover this much ground from the door outwards and throw back what they catch.</summary>
    public static readonly Vector2 StrikeSize = new(7f, 3f);
    public const int StrikeKnock = 15;
    public static readonly Vector2 FrostSize = new(5f, 5f);
    public const float FrostRadius = 2.3f;
    /// <summary>Seconds an enemy caught in the frost stays frozen.</summary>
    public const int FrostFreeze = 6;
    /// <summary>The wall is sunk into the ground below its foot and stands tall enough to catch shots at the top floor.</summary>
    public static readonly Vector2 WallSize = new(2.6f, 15f);
    public static readonly Vector2 WallHitBox = new(1.4f, 19f);
    public const float WallRise = 0.5f;
    public const string StandState = "Stand";
    public const string RiseState = "Rise";

    public static void RegisterSprites(SpriteCatalog s)
    {
        s.Register(new Sprite(StrikeKey, StrikeSize, Vector2.Zero));
        s.Register(new Sprite(FrostKey, FrostSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(WallKey, WallSize, new Vector2(0.5f, 0f)));
    }

    public static void Equip(World world, MainCharSkill skill)
    {
        skill.iceStrike = IceStrike(world);
        skill.frostbite = Frostbite(world);
        skill.frozenWall = FrozenWall(world);
    }

    /// <summary>Spikes shoot up along the ground in front of the door and sink back.</summary>
    public static GameObject IceStrike(World world)
    {
        var root = Root(world, "IceStrike");
        Picture(world, Part(root, "Spikes"), StrikeKey);
        Box(root, StrikeSize, StrikeSize / 2);
        root.AddComponent(new ExplosivePlayerTrigger { lvKnock = StrikeKnock });
        Plays(root, new AnimationClip("Burst", Game.MainChar.Skills.IceStrike.Lifetime)
            .Add(Keys("Spikes", "scale.y", (0, 0.1f), (0.15f, 1.15f), (0.3f, 1f), (1.5f, 1f), (2f, 0.1f))));
        return root;
    }

    /// <summary>A ring of frost that flashes open and fades.</summary>
    public static GameObject Frostbite(World world)
    {
        var root = Root(world, "Frostbite");
        Picture(world, Part(root, "Frost"), FrostKey);
        Circle(root, FrostRadius);
        root.AddComponent(new ExplosiveFreezePlayerTrigger { time = FrostFreeze });
        Plays(root, new AnimationClip("Burst", Game.MainChar.Skills.Frostbite.Lifetime)
            .Add(Keys("Frost", "scale", (0, 0.3f), (0.2f, 1.05f), (0.35f, 1f), (1f, 0.95f)))
            .Add(Keys("Frost", "color.a", (0, 1f), (0.6f, 1f), (1f, 0f))));
        return root;
    }

    /// <summary>A shield of the player's side: the enemies' shots that reach it stick in the ice.</summary>
    public static GameObject FrozenWall(World world)
    {
        var root = Root(world, "FrozenWall", PhysicsLayerNames.PlayerUnit);
        root.Tag = Tags.PlayerShield;
        Picture(world, Part(root, "Ice", new Vector2(0, Game.MainChar.Skills.FrozenWall.Sunk)), WallKey);
        Box(root, WallHitBox, new Vector2(0, WallHitBox.Y / 2));
        var rig = new AnimatorController(RiseState)
            .State(RiseState, new AnimationClip(RiseState, WallRise).Add(Keys("Ice", "scale.y", (0, 0f), (WallRise, 1f))))
            .State(StandState, new AnimationClip(StandState, 1f, true))
            .State(Game.MainChar.Skills.FrozenWall.OffTrigger, new AnimationClip(Game.MainChar.Skills.FrozenWall.OffTrigger, Game.MainChar.Skills.FrozenWall.MeltTime)
                .Add(Keys("Ice", "scale.y", (0, 1f), (Game.MainChar.Skills.FrozenWall.MeltTime, 0.1f)))
                .Add(Keys("Ice", "color.a", (0, 1f), (Game.MainChar.Skills.FrozenWall.MeltTime, 0f))));
        rig.From(RiseState, StandState).AfterClip();
        rig.FromAny(Game.MainChar.Skills.FrozenWall.OffTrigger).OnTrigger(Game.MainChar.Skills.FrozenWall.OffTrigger);
        root.AddComponent<Animator>().controller = rig;
        return root;
    }
}

/*
 * Checks the shared templates held by Global, which are reached by fixed child positions and slot
 * numbers, and the short life of one debris piece. Both tests take their templates from a fresh
 * UnitFixture. The first only inspects them, so a reordered child or slot fails there, while the
 * second instantiates a piece and lets world time pass.
 */
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Templates;

namespace Wardens.Game.Tests.Combat;

public class UnitVisualsTests
{
    [Fact]
    public void Shared_templates_have_the_shapes_units_rely_on()
    {
        using var f = new UnitFixture();
        var g = f.Global;

        // The order of the children matters: the sprite renderer is looked up at index 1, so
        // swapping the two children fails here.
        Assert.Equal(2, g.healthBarTemplate!.ChildCount);
        Assert.NotNull(g.healthBarTemplate.GetChild(1).GetComponent<SpriteRenderer>());

        var number = g.showDamage!.GetComponentInChildren<TextMesh>(true)!;
        Assert.NotNull(number.GameObject.GetChild(0).GetComponent<TextMesh>());
        Assert.Contains(g.showDamage.GetComponent<Animation>()!.clips, c => c.Name == Character.ShowDamageClip);

        Assert.Equal(10, g.listEffectOnChar.Length);
        Assert.NotNull(g.listEffectOnChar[(int)StatusVisual.FlameField].GetComponent<FlamePlayerAttack>());
        Assert.True(g.listEffectOnChar[(int)StatusVisual.FlameField].GetComponent<BoxCollider>()!.isTrigger);
        Assert.NotNull(g.listEffectOnChar[(int)StatusVisual.Wind].GetComponent<EffectWind>());

        Assert.Equal(UnitVisuals.SkillIconCount, g.listSpriteIconSkill.Length);
        Assert.All(g.listSpriteIconSkill, Assert.NotNull);
        Assert.NotNull(g.iconEffect!.GetComponentInChildren<SpriteRenderer>(true));
        Assert.All(g.listMaterialBroken, d => Assert.Equal(UnitVisuals.DebrisPieces, d.GetComponent<BrokenMaterial>()!.listSpriteRandom.Length));
    }

    [Fact]
    public void Debris_pops_up_and_is_gone_after_three_seconds()
    {
        using var f = new UnitFixture();
        var piece = f.World.Instantiate(f.Global.listMaterialBroken[0], System.Numerics.Vector2.Zero);
        var body = piece.GetComponent<Rigidbody>()!;

        Assert.True(body.velocity.Y > 0);
        Assert.InRange(piece.Transform.LocalRotation, 0f, 360f);
        // The sprite may be any entry of the piece's list, so the test checks membership.
        Assert.Contains(piece.GetComponent<SpriteRenderer>()!.sprite, piece.GetComponent<BrokenMaterial>()!.listSpriteRandom);
        // The two runs bracket the limit: present at 2.95 seconds, gone by 3.05.
        f.Run(2.95f);
        Assert.True(World.Exists(piece));
        f.Run(0.1f);
        Assert.False(World.Exists(piece));
    }
}

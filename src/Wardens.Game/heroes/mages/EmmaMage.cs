namespace Wardens.Game.Heroes;

/// <summary>Emma's wind: a slowing bolt, a blowing bolt, and a tornado (or a big one) on the target.</summary>
public sealed class EmmaMage(MagePlayerAttack staff) : MageHero(staff)
{
    public const int BigTornadoEntry = 3;
    public const float TornadoDelay = 1f;
    public const float TornadoLifetime = 13.5f;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 1: Staff.LoadEffect(); break;
            case 2 or 3:
                CastRight(MagePlayerAttack.SkillTrigger);
                Later("TornadoOfEmma", TornadoDelay, TornadoOfEmma);
                break;
        }
    }

    /// <summary>Only a target standing on the ground gets a tornado.</summary>
    public void TornadoOfEmma()
    {
        if (Target is { isGrounded: true } target && Staff.Entry(Staff.rdSkill) is { } tornado)
        {
            World.Destroy(World.Instantiate(tornado, target.FootPoint), TornadoLifetime);
            if (Staff.rdSkill == BigTornadoEntry) Staff.LoadEffect();
        }
        Staff.rdSkill = 0;
    }
}

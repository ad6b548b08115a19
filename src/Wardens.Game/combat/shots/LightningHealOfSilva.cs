using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// One of Silva's healing bolts: it reaches its teammate and half a second later heals it and quickens its
/// attacks for 10 s. A teammate that is gone or down by then gets nothing.
/// </summary>
public sealed class LightningHealOfSilva : ProfileBehaviour, IShotHeal
{
    public const float HealDelay = 0.5f;
    public const float Lifetime = 1f;
    public const int SpeedUpTime = 10;
    public const string HealName = "Heal";

    public int heal;
    int IShotHeal.Heal { set => heal = value; }
    public GameObject? posEnd;
    public Character? c;

    protected override void Wake()
    {
        global.Sound(SoundId.Lightning);
        Invoke(HealName, HealDelay, Heal);
        World.Destroy(GameObject, Lifetime);
    }

    protected override void Update()
    {
        if (World.Exists(c) && posEnd != null) posEnd.Position = c!.Transform.Position;
    }

    public void Heal()
    {
        if (!World.Exists(c) || c!.isInjuring) return;
        c.AddHealth(heal);
        c.GameObject.Send<IUp1AttackSpeed>(u => u.Up1AttackSpeed(SpeedUpTime));
    }
}

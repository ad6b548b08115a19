using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>
/// A hero's passive, named after its owner. MonicaSP's icy weather slows every enemy's attacks while she
/// stands in the squad at level 6; it is checked when she is created and again whenever her damage is set
/// (placement, level-up), and it leaves with her unit, however the unit goes.
/// </summary>
public sealed class PassiveSkill : ProfileBehaviour, ISetDamage
{
    public const string Prefix = "Passive";
    public const string MonicaSP = "MonicaSP";
    /// <summary>The icy weather needs her last skill open.</summary>
    public const int MonicaSPStar = 3;

    public string name = "";
    /// <summary>The weather over the field while the passive is on, else empty.</summary>
    public GameObject? effect;
    public GameObject? effectTemplate;

    private Character? c;

    protected override void Wake()
    {
        c = GetComponent<Character>();
        if (name == MonicaSP) Invoke(Prefix + name, 0, PassiveMonicaSP);
    }

    public void SetDamage()
    {
        if (name == MonicaSP) PassiveMonicaSP();
    }

    /// <summary>On at level 6; a MonicaSP whose level fell below it takes her weather away again.</summary>
    public void PassiveMonicaSP()
    {
        if (c is { star: MonicaSPStar }) Weather?.Join(this);
        else CancelEffectMonicaSP();
    }

    public void CancelEffectMonicaSP() => Weather?.Leave(this);

    protected override void OnDestroy() => CancelEffectMonicaSP();

    private IcyWeather? Weather => global?.gm is { } gm ? gm.GameObject.GetComponent<IcyWeather>() ?? gm.GameObject.AddComponent<IcyWeather>() : null;
}

/// <summary>
/// The icy weather over the field: while at least one MonicaSP holds it, every enemy made from then on
/// attacks 30 % slower, once however many hold it; the last one to leave takes it away.
/// </summary>
public sealed class IcyWeather : Behaviour
{
    public const float Slowing = 0.3f;
    public static readonly Vector2 EffectOffset = new(5f, 20f);

    private readonly List<PassiveSkill> holders = [];
    private GameObject? effect;

    public bool IsOn => holders.Count > 0;

    public void Join(PassiveSkill holder)
    {
        if (holders.Contains(holder)) return;
        holders.Add(holder);
        if (holders.Count == 1) Begin(holder);
        holder.effect = effect;
    }

    public void Leave(PassiveSkill holder)
    {
        if (!holders.Remove(holder)) return;
        holder.effect = null;
        if (holders.Count > 0) return;
        if (effect != null) World.Destroy(effect);
        effect = null;
        Shift(-Slowing);
    }

    private void Begin(PassiveSkill holder)
    {
        Shift(Slowing);
        if (holder.effectTemplate != null && holder.global.gm is { } gm)
            effect = World.Instantiate(holder.effectTemplate, gm.posDoor.Position + EffectOffset);
    }

    /// <summary>Snapped to thousandths, as the amulets' steps are, so putting it on and off never drifts.</summary>
    private void Shift(float step)
    {
        var gm = GetComponent<Flow.GameManager>()!;
        gm.enemyAttackSpeedCoefficient = MathF.Round((gm.enemyAttackSpeedCoefficient + step) * 1000f) / 1000f;
    }
}

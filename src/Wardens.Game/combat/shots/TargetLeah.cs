using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>Leah's target marker: four seconds after it is set a rocket comes down on it from high above.</summary>
public sealed class TargetLeah : Behaviour, ICarriesTemplates
{
    public const string CallName = "Call";
    public const float CallDelay = 4f;
    public const float RocketHeight = 20f;

    public GameObject? rocketTemplate;

    public IEnumerable<GameObject> Carried => rocketTemplate is { } r ? [r] : [];

    public void ReplaceCarried(Func<GameObject, GameObject> replace)
    {
        if (rocketTemplate != null) rocketTemplate = replace(rocketTemplate);
    }

    protected override void Start() => Invoke(CallName, CallDelay, Call);

    public void Call()
    {
        if (rocketTemplate != null) World.Instantiate(rocketTemplate, Transform.Position + new Vector2(0, RocketHeight));
        World.Destroy(GameObject);
    }
}

using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Profile;

/// <summary>
/// The one way boards add or spend a resource: stores the new amount at once and lets the home
/// counter roll towards it, in real time so a paused game still shows it.
/// </summary>
public sealed class ChargeResource : ProfileBehaviour
{
    public UIText?[] listTextResource = new UIText?[ResourceKind.Counted];
    public float chargingResource;
    public int kindChargingResource = -1;
    public bool chargeUp;
    /// <summary>What has been spent of each kind since start-up, so a long run can show the player kept spending.</summary>
    public readonly long[] listSpent = new long[ResourceKind.Counted];

    /// <summary>Adds (or, negative, spends) an amount; the caller has checked affordability.</summary>
    public void StartCharge(int kindResource, float levelOfCharge)
    {
        global.Sound(SoundId.Resource);
        if (kindChargingResource >= 0) UpdateViewResource(kindChargingResource);
        var old = global.listResource[kindResource];
        chargingResource = old;
        var now = (int)(old + levelOfCharge);
        global.listResource[kindResource] = now;
        if (now < old && kindResource < listSpent.Length) listSpent[kindResource] += old - now;
        // A change that leaves the amount as it was has nothing to roll; the counter already shows it.
        kindChargingResource = now != old ? kindResource : -1;
        chargeUp = now > old;
        Enabled = true;
        NotifyChanged(kindResource);
    }

    /// <summary>An amount changed at once, without the roll (loot landing): its counter and what depends on it show it.</summary>
    public void ShowChanged(int kindResource)
    {
        UpdateViewResource(kindResource);
        NotifyChanged(kindResource);
    }

    private void NotifyChanged(int kindResource) => GameObject.Send<IResourceChanged>(r => r.ResourceChanged(kindResource));

    public void UpdateViewResource(int kindResource)
    {
        if (kindResource < 0 || kindResource >= listTextResource.Length || listTextResource[kindResource] is not { } text) return;
        text.text = global.listResource[kindResource].ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (kindChargingResource < 0)
        {
            Enabled = false;
            return;
        }
        var target = (float)global.listResource[kindChargingResource];
        SetCounter(kindChargingResource, (int)chargingResource);
        var dt = World.Time.UnscaledDeltaTime;
        if (chargeUp && chargingResource < target - 1) chargingResource += 4 * dt * (target - chargingResource);
        else if (!chargeUp && chargingResource > target + 1) chargingResource -= 4 * dt * (chargingResource - target);
        if (Math.Abs(chargingResource - target) > 1) return;
        UpdateViewResource(kindChargingResource);
        kindChargingResource = -1;
    }

    private void SetCounter(int kind, int value)
    {
        if (kind < listTextResource.Length && listTextResource[kind] is { } text) text.text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whether the player holds at least the cost; the boards check before they spend.</summary>
    public bool CanAfford(int kind, int cost) => global.listResource[kind] >= cost;
}

using System.Numerics;

namespace Wardens.Game.Content;

/// <summary>What the protectors' skill texts promise, carried by their templates, and the reach of their fields and shields.</summary>
public static class ProtectorStats
{
    /// <summary>Sharon's spears "slow 20%", "40%" and "60% in 3s"; her ice field "slow 10% every second", each chill lasting 2 s.</summary>
    public static IReadOnlyList<float> SharonSlows { get; } = [-0.2f, -0.4f, -0.6f];
    public const int SharonSlowTime = 3;
    public const float FieldChill = -0.1f;
    public const int FieldChillTime = 2;
    public const float FieldChillEvery = 1f;
    public const float SpearRadius = 1.8f;
    public static readonly Vector2 FieldSize = new(7f, 2f);

    /// <summary>Jenken's god spear, with nobody to dive at, leaves his hand forwards and falls onto the field in front of the gate.</summary>
    public static readonly Vector2 GodSpearThrow = new(13f, -1f);
    public const float GodSpearGravity = 0.5f;
    /// <summary>"Slash critical 150% damage wide area": from his floor to well past the gate.</summary>
    public const float SlashCritical = 0.5f;
    public static readonly Vector2 SlashSize = new(10f, 6f);
    /// <summary>The castle shield stands from just under his floor to high above it.</summary>
    public static readonly Vector2 CastleShieldSize = new(1f, 15f);
    public const float CastleShieldRise = 4.5f;
    /// <summary>The gate shield and the ground before it that its pushes reach; "push away 10".</summary>
    public static readonly Vector2 GateShieldSize = new(1f, 6.5f);
    public static readonly Vector2 GatePushSize = new(4f, 6.5f);
    public const int GateKnock = 10;

    /// <summary>Faith's torrent "slow 80% in 4s"; her burst "slow enemies 50% in 3s"; her waterfall "slow 80%" and heals "every 3s".</summary>
    public const int TorrentSlowTime = 4;
    public const float TorrentSlow = -0.8f;
    public static readonly Vector2 TorrentSize = new(2.2f, 5f);
    public const float HealBurstRadius = 5f;
    public const int HealBurstSlowTime = 3;
    public const float HealBurstSlow = -0.5f;
    public const int WaterfallSlowTime = 3;
    public const float WaterfallSlow = -0.8f;
    public const float WaterfallEvery = 3f;
    public static readonly Vector2 WaterfallSize = new(3.2f, 20f);

    /// <summary>Silva's explosions and bolts "push away 10"; her thunder's reach; her pillar's search.</summary>
    public const int SilvaKnock = 10;
    public const float SilvaBlastRadius = 1.8f;
    public const float ThunderRadius = 2.2f;
    public const float PillarSearch = 6f;
    public const float PillarHeight = 6f;
}

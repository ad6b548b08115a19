using Wardens.Engine;
using Wardens.Game.Platform;

namespace Wardens.Game.Economy;

/// <summary>The first-run marker: from the first run on, the platform's key-value store holds 1 under "RT".</summary>
public sealed class AdsControl : Behaviour
{
    public const string FirstRunKey = "RT";

    protected override void Awake()
    {
        if (World.Services.Find<PlatformServices>()?.Prefs is not { } prefs || prefs.GetInt(FirstRunKey) != 0) return;
        prefs.SetInt(FirstRunKey, 1);
        prefs.Save();
    }
}

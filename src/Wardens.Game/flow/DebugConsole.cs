using Wardens.Engine;
using Wardens.Game.Platform;

namespace Wardens.Game.Flow;

/// <summary>The hidden console: while shown it lists the last lines of the platform log.</summary>
public sealed class DebugConsole : Behaviour
{
    public const int Lines = 14;
    public UIText? text;

    public void Hide() => GameObject.SetActive(false);

    protected override void Update()
    {
        if (text == null || World.Services.Find<PlatformServices>() is not { } platform) return;
        text.text = string.Join('\n', platform.Log.Tail(Lines));
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Wardens.Game.Platform;

/// <summary>Opens the game's page in the store.</summary>
public interface IStorePage
{
    void Open();
}

/// <summary>
/// Hands the store address to the desktop's opener. The address goes to the opener as one argument,
/// never through a shell, and only http and https addresses are opened.
/// </summary>
public sealed class SystemStorePage(string address, IPlatformLog log, Func<ProcessStartInfo, Process?>? start = null) : IStorePage
{
    private readonly Func<ProcessStartInfo, Process?> start = start ?? Process.Start;

    public void Open()
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Warning($"The store address '{address}' is not an http or https address; nothing was opened.");
            return;
        }
        try
        {
            start(OpenerFor(uri.AbsoluteUri))?.Dispose();
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warning($"The store page {uri.AbsoluteUri} could not be opened: {e.Message}");
        }
    }

    public static ProcessStartInfo OpenerFor(string url)
    {
        var opener = OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer.exe" : "xdg-open";
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }
}

/// <summary>Asks the program to close; the window loop ends when it sees the request.</summary>
public interface IAppQuit
{
    bool QuitRequested { get; }
    void Quit();
}

public sealed class AppQuit : IAppQuit
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}

namespace Wardens.Game.Platform;

/// <summary>The version string of this build, as the version gate reads it.</summary>
public interface IAppVersion
{
    string Version { get; }
}

/// <summary>A plain decimal, because the gate compares it as a real number with the published one.</summary>
public sealed class AppVersion(string version = AppVersion.Current) : IAppVersion
{
    public const string Current = "1.0";

    public string Version { get; } = version;
}

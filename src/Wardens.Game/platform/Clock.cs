namespace Wardens.Game.Platform;

/// <summary>Local date and time; tests put a fixed clock in its place.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

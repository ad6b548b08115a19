namespace Wardens.Engine;

/// <summary>
/// Marks a board: while it is shown, the pointer reaches nothing drawn below it, and the cancel key
/// (Escape) and the submit keys (Enter, Space) go to the top-most board's bindings. A board without a
/// cancel binding must be answered with its own buttons.
/// </summary>
public sealed class UIModal : Component
{
    public EventBinding? onCancel;
    public EventBinding? onSubmit;
}

/// <summary>The names the front ends give the keys the engine's interface answers to.</summary>
public static class KeyNames
{
    public const string Escape = "Escape";
    public const string Enter = "Enter";
    public const string Space = "Space";
}

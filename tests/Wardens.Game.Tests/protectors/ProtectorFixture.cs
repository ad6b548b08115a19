namespace Wardens.Game.Tests.Protectors;

public static class ProtectorFixture
{
    public const int Sharon = 15;
    public const int Melissa = 19;
    public const int Jenken = 23;
    public const int Faith = 24;
    public const int Silva = 31;
}

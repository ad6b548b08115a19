using Wardens.Engine;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>Explosions grow by their animation; one stopped by a shield keeps its first, small size.</summary>
public static class ExplosionArea
{
    public static void Freeze(GameObject explosion)
    {
        foreach (var player in explosion.GetComponentsInChildren<Animation>(true)) player.Enabled = false;
    }
}

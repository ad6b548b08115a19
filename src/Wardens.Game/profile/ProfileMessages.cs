namespace Wardens.Game.Profile;

/// <summary>An amount of a resource kind changed; whatever shows a price or a hint on it redraws.</summary>
public interface IResourceChanged
{
    void ResourceChanged(int kind);
}

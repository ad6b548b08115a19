using Wardens.Engine;
using Wardens.Game.Profile;

namespace Wardens.Desktop.Host;

/// <summary>
/// Behind the options that set a run up (--campaign, --squad): once the save has been read, and before the
/// home screen is built from it, the profile is changed. Only allowed with --data-dir, so a player's own
/// save is never touched.
/// </summary>
public sealed class ProfileOverride : Behaviour
{
    public Action<Global>? change;

    protected override void Update()
    {
        if (World.Services.Find<Global>() is not { rj.lastLoad: not null } global) return;
        change?.Invoke(global);
        World.DestroyComponent(this);
    }

    public static void Install(World world, string name, Action<Global> change)
    {
        var obj = world.CreateObject(name);
        obj.SurvivesSceneLoad = true;
        obj.AddComponent<ProfileOverride>().change = change;
    }
}

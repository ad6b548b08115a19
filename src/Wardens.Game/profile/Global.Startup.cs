using System.Collections;
using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Profile;

public sealed partial class Global
{
    /// <summary>The profile of the world running on this thread.</summary>
    public static Global Instance => World.Current.Services.Get<Global>();

    /// <summary>
    /// The first profile of a world stays for good and survives scene loads; a later one (a scene
    /// reload) switches itself off and goes, so it never runs a start-up step or touches the values.
    /// </summary>
    protected override void Awake()
    {
        var services = World.Services;
        if (services.Find<Global>() is { } first && first != this)
        {
            Enabled = false;
            Destroy(GameObject);
            return;
        }
        GameObject.SurvivesSceneLoad = true;
        services.Set(this);
    }

    protected override void Start() => StartCoroutine(CheckUpdate());

    /// <summary>Start-up: load the save a second after the first frame, then wait for the version gate to pass.</summary>
    public IEnumerator CheckUpdate()
    {
        yield return Wait.Seconds(1);
        rj?.LoadData();
        while (fuc is { canLoad: false } gate)
        {
            gate.FetchDataAsync();
            yield return Wait.Seconds(1);
            gate.CheckUpdate();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Plays a sound effect by its index; an unknown index plays nothing.</summary>
    public void Sound(int IDSound)
    {
        if (IDSound >= 0 && IDSound < listAudio.Length) World.Audio.PlayOneShot(listAudio[IDSound]);
    }

    /// <summary>Three debris pieces at one place: a copy of the piece template, then two copies of that copy.</summary>
    public void BrokenGround(int i, Vector2 vt)
    {
        if (i < 0 || i >= listMaterialBroken.Length) return;
        var first = Instantiate(listMaterialBroken[i], vt);
        Instantiate(first, vt);
        Instantiate(first, vt);
    }
}

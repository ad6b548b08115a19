using Wardens.Game.Platform;

namespace Wardens.Game.Profile;

/// <summary>Writes the whole profile to the save file; the game calls it after each change worth keeping.</summary>
public sealed class WriteJson : ProfileBehaviour
{
    /// <summary>The record last written and its time stamp.</summary>
    public Data? lastData;
    public string lastLoginDay = "";
    public void SaveData()
    {
        var written = PlatformServices.Of(World).SaveFile.Save(global);
        if (written == null) return;
        lastData = written;
        lastLoginDay = written.loginDay;
    }

    /// <summary>The text-to-Base64 cipher of the save file.</summary>
    public string Encrypt(string toEncrypt) => PlatformServices.Of(World).Cipher.Encrypt(toEncrypt);
}

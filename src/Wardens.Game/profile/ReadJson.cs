using Wardens.Game.Platform;

namespace Wardens.Game.Profile;

/// <summary>Reads the save file into the profile once, at start-up, and tells whether a new day has begun.</summary>
public sealed class ReadJson : ProfileBehaviour
{
    /// <summary>What the last load found: the file text, the deciphered record, today's date and the saved time stamp.</summary>
    public LoadResult? lastLoad;

    public void LoadData()
    {
        lastLoad = PlatformServices.Of(World).SaveFile.Load(global);
        if (lastLoad.NewDay) global.newDay = true;
    }

    /// <summary>The inverse of <see cref="WriteJson.Encrypt"/>; null when the text does not decipher.</summary>
    public string? Decrypt(string toDecrypt) => PlatformServices.Of(World).Cipher.TryDecrypt(toDecrypt);
}

using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Platform;

/// <summary>
/// Saves a changing profile over and over, to prove that stopping the program at any moment leaves a
/// save that still reads. Announces "saving" on the output once the first save is on the disk.
/// </summary>
public static class SaveStress
{
    public static void Run(string dataDir, TextWriter output, long saves = long.MaxValue)
    {
        var clock = new SystemClock();
        var file = new SaveFile(new FileSaveStorage(dataDir, clock), new SaveCipher(SaveCipher.DefaultPassphrase), clock,
            new PlatformLog(null, null));
        var profile = new Global();
        for (long i = 0; i < saves; i++)
        {
            profile.IDCampaign = (int)(i % CampaignRules.Count);
            profile.saveName = $"Stress {i}";
            profile.listResource[ResourceKind.Gold] = (int)(i % int.MaxValue);
            if (file.Save(profile) == null) throw new IOException($"Saving to {dataDir} failed.");
            if (i == 0)
            {
                output.WriteLine("saving");
                output.Flush();
            }
        }
    }
}

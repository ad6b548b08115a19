using Wardens.Desktop.Sound;
using Wardens.Game.Content.Tables;

namespace Wardens.Desktop.Tests;

public class ClipTableTests
{
    [Fact]
    public void There_is_a_clip_for_every_sound_the_game_names()
    {
        Assert.Equal(SoundId.Count, ClipTable.Count);
    }
}

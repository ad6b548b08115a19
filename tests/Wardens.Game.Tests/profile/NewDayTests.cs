/*
 * Checks the rule that decides whether a saved login stamp and a later time belong to different
 * game days. The first test calls LoginDay.NewDayBegun directly with hand-written stamps. The
 * second drives a save and a load through a test platform whose clock is moved in between, so
 * stamp writing, stamp reading and the rule are covered together.
 */
using System.Globalization;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Profile;

public class NewDayTests
{
    /// <summary>
    /// The grace compares minutes only when both times fall in the same clock hour. From 14:05,
    /// 14:15 gives 10 and is held back, while 14:16 gives 11 and counts. From 23:50 to 00:05 only
    /// 15 minutes pass, but the hours differ, so it counts at once.
    /// </summary>
    [Theory]
    [InlineData("12/31/2026 - 23:50", "2027-01-01 00:05", true)]   // the hour differs
    [InlineData("05/10/2027 - 14:05", "2027-05-11 14:12", false)]  // same hour, 7 minutes later
    [InlineData("05/10/2027 - 14:05", "2027-05-11 14:15", false)]  // exactly 10 minutes later
    [InlineData("05/10/2027 - 14:05", "2027-05-11 14:16", true)]
    [InlineData("05/10/2027 - 14:05", "2027-05-11 14:01", false)]  // -4 is at most 10
    [InlineData("05/10/2027 - 14:05", "2027-05-10 23:59", false)]  // same date
    [InlineData("05/10/2027 - 14:05", "2027-05-10 00:00", false)]
    [InlineData("05/10/2027 - 14:05", "2027-05-09 18:00", false)]  // clock set back
    [InlineData("05/10/2027 - 14:05", "2028-01-01 09:00", true)]
    [InlineData("05/10/2027 - xx:yy", "2027-05-11 00:05", false)]  // unreadable time counts as 00:00
    [InlineData("05/10/2027 - xx:yy", "2027-05-11 01:00", true)]
    [InlineData("05/10/2027", "2027-05-11 09:00", true)]           // no time at all: 00:00
    [InlineData("garbage!", "2027-05-11 09:00", false)]            // unreadable date: no new day
    [InlineData("", "2027-05-11 09:00", false)]
    public void A_new_day_begins_on_a_later_date_outside_the_same_hour_grace(string saved, string now, bool expected)
    {
        var time = DateTime.ParseExact(now, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        Assert.Equal(expected, LoginDay.NewDayBegun(saved, time));
    }

    [Theory]
    [InlineData("2027-05-10 14:05", "2027-05-11 14:16", true)]
    [InlineData("2027-05-10 14:05", "2027-05-11 14:12", false)]
    [InlineData("2027-05-10 14:05", "2027-05-10 20:00", false)]
    public void Loading_tells_whether_a_new_day_has_begun_since_the_save(string savedAt, string loadedAt, bool expected)
    {
        var platform = new TestPlatform();
        platform.Clock.Now = DateTime.ParseExact(savedAt, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        // The stamp is taken from the clock at this moment, so the clock must be set before saving
        // and moved only afterwards.
        platform.SaveFile.Save(new Global());
        platform.Clock.Now = DateTime.ParseExact(loadedAt, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

        var result = platform.SaveFile.Load(new Global());

        Assert.Equal(expected, result.NewDay);
        Assert.Equal(platform.Clock.Now.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture), result.Today);
    }
}

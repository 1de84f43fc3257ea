/*
 * Tests the game's clocks: the adjustable NTimeManager, the task scheduler, the split of a day
 * into periods, and ZediriTime, which can ask time servers. The shared player is launched with its
 * clock stopped, so time moves only when a test skips, sets or advances it, and exact times can be
 * compared. Stored preferences supply the snapshot, and loopback sockets play the time servers.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Wanders.Tests;

public sealed class FrameworkClockTests : IDisposable
{
    private readonly Player player = new Player { ClockRuns = false }.Launch("TimeTest");

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The snapshot of 08:00 was taken at 11:30 real time, so at noon it has run on to 08:30. An
    /// override of 30 hours counts from the snapshot itself and gives 14:00 the next day, not
    /// 14:30. At 06:00 Today is still the day before, so the day does not turn at midnight.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "2026-06-10 12:00", "2026-06-10")]
    [InlineData(false, 42, "2026-06-12 06:00", "2026-06-11")]
    [InlineData(true, 0, "2024-01-01 08:30", "2024-01-01")]
    [InlineData(true, 30, "2024-01-02 14:00", "2024-01-02")]
    public void SnapshotsAndOverridesMoveTheClock(bool snapshot, int hours, string time, string today)
    {
        Prefs.SetString("SnapShotDateTime", snapshot ? "2024-01-01 08:00:00.0000000" : "unreadable");
        Prefs.SetString("SnapShotRealTime", "2026-06-10 11:30:00.0000000");
        Assert.True(NTimeManager.OverwriteCurrentTime(TimeSpan.FromHours(hours)));
        // Both spans would leave the range of DateTime. They must be refused without disturbing
        // the override just set, which the last assertion depends on.
        Assert.False(NTimeManager.OverwriteCurrentTime(TimeSpan.FromDays(4_000_000)));
        Assert.False(NTimeManager.OverwriteCurrentTime(TimeSpan.MinValue));
        Assert.Equal((DateTime.Parse(time), DateTime.Parse(today)), (NTimeManager.CurrentTime, NTimeManager.Today));
    }

    [Fact]
    public void TasksRunInTheNextStepUnlessRevoked()
    {
        List<string> ran = [];
        // A local function rather than a lambda, because removal needs a delegate equal to the
        // scheduled one. Two conversions of the same local function compare equal, while two
        // lambdas written out separately would not.
        void Revoked() => ran.Add("revoked");
        var clock = Quill.TimeManager!;
        clock.ScheduleNewTask(() => ran.Add("far"), Player.Noon.AddDays(60));
        clock.ScheduleNewTask(() => ran.Add("soon"), Player.Noon.AddSeconds(90));
        clock.ScheduleNewTask(() => ran.Add("now"), Player.Noon.AddSeconds(0.5));
        clock.ScheduleNewTask(Revoked, Player.Noon.AddSeconds(5));
        clock.RemoveActiveTask(Revoked);
        // After 89 seconds with a step and one more without, the clock reads exactly 90 seconds.
        // The task due then must still wait, as tasks run in a step and not in the clock's own
        // callback.
        player.Skip(TimeSpan.FromSeconds(89));
        ((Microsoft.Extensions.Time.Testing.FakeTimeProvider)Clock.Source).Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(["now"], ran);
        // Going day by day stops 90 seconds past day 59, short of the task due on day 60. The two
        // skips after it pass that moment and show that the task runs just once.
        for (int day = 0; day < 59; day++)
            player.Skip(TimeSpan.FromDays(1));
        Assert.Equal(["now", "soon"], ran);
        player.Skip(TimeSpan.FromDays(1));
        player.Skip(TimeSpan.FromDays(2));
        Assert.Equal(["now", "soon", "far"], ran);
    }

    [Fact]
    public void TheDemonstrationsTimerOutlastsARestart()
    {
        player.Tap("Set the timer");
        player.Quit();
        // The same player is launched again, so its stored data carries over, and the stopped
        // clock adds no time in between. The timer must be read back unfinished and then run out.
        player.Launch("TimeTest").Step();
        Assert.False(player.Reads("Time Up"));
        player.Skip(TimeSpan.FromSeconds(5));
        Assert.True(player.Reads("Time Up"));
        player.TakePicture("clock");
    }

    [Fact]
    public void PeriodsShareOutTheDay()
    {
        var day = new TimeConfiguration
        {
            colorByPeriod = { [eDayPeriods.Day] = new() { blocksOnDay = 14 }, [eDayPeriods.Night] = new() { blocksOnDay = 6 } },
        };
        // The periods claim 14 and 6 of the 24 blocks, and the 4 left over belong to none. Blocks
        // 0 to 13 are Day and 14 to 19 Night; an index outside the day, such as -1, also gives
        // none.
        Assert.Equal([14, 6, 4], day.GetArrangedTimeDay().CountBy(row => row.ownerPeriod).Select(count => count.Value));
        Assert.Equal("none Day Night none", string.Join(' ', ((int[])[-1, 13, 14, 20]).Select(day.GetPeriobByBlockIndex)));
        Assert.Equal(5, day.GetCurrentTimePeriod(new(2000, 1, 2, 5, 30, 0)));
    }

    [Theory]
    [InlineData("2026-06-10 07:59", 46182)]
    [InlineData("2026-06-10 08:00", 46183)]
    public void TheNetworkClocksDayStartsAtEightAndASimulatedTimeStaysPut(string now, int day)
    {
        player.SetClock(DateTime.Parse(now));
        // Today follows the calendar date, while Day is one lower until 08:00.
        Assert.Equal((46183, day), (ZediriTime.Today, ZediriTime.Day));
        var simulated = new DateTime(2030, 1, 1, 9, 0, 0);
        ZediriTime.SetSimulatedTime(simulated);
        player.Skip(TimeSpan.FromHours(1));
        // A simulated time freezes Now, but CurrentTime goes on with the real clock and gains the
        // hour.
        Assert.Equal((simulated, DateTime.Parse(now).AddHours(1)), (ZediriTime.Now, ZediriTime.CurrentTime));
    }

    [Fact]
    public async Task AfterAShortReplyTheOtherTimeServerIsAsked()
    {
        using UdpClient a = new(new IPEndPoint(IPAddress.Loopback, 0)), b = new(new IPEndPoint(IPAddress.Loopback, 0));
        Settings.Current = new(("timeServerA", $"{a.Client.LocalEndPoint}"), ("timeServerB", $"{b.Client.LocalEndPoint}"));
        byte[] reply = new byte[48];
        // The reply carries its time at byte 40: whole seconds since 1900 in the upper 32 bits and
        // a fraction in the lower. The fraction 2^31 / 2^32 is half a second, hence the 500 at the
        // end of the expected milliseconds.
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), (3_920_101_376UL << 32) | (1UL << 31));
        Task<byte[]>[] requests = [Answer(b, reply[..20]), Answer(a, reply)];

        ZediriTime.Init();
        // Server b answers first with only 20 bytes, so the local clock stays in use. The second
        // Init turns to server a and takes its time, which is shown an hour ahead of the reply's.
        Assert.Equal(Player.Noon, ZediriTime.Now);
        ZediriTime.Init();
        Assert.Equal(new DateTime(1900, 1, 1, 1, 0, 0).AddMilliseconds(3_920_101_376_500), ZediriTime.Now);
        Assert.All(await Task.WhenAll(requests), request => Assert.Equal([0x1B, .. new byte[47]], request));

        // Receive blocks, so each server gets a thread of its own while Init waits. The sockets
        // are bound before this, so a request that arrives before Receive is kept for it.
        static Task<byte[]> Answer(UdpClient server, byte[] answer) => Task.Factory.StartNew(() =>
        {
            IPEndPoint? asker = null;
            byte[] request = server.Receive(ref asker);
            server.Send(answer, asker);
            return request;
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }
}

/*
 * Checks how the game learns the day of the year, from a time server over UDP or from the Date
 * header of a web site. Each test that asks for the time plays the other side itself on a loopback
 * port chosen by the system, and Start points the game's settings there. The result lands in
 * Global.netDayOfYear, where 0 means that the day is unknown.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Larkspur.Tests;

public class NetworkTimeTests
{
    /// <summary>
    /// An hour to the east, 23:30 UTC is already 00:30 on the next day, so a correct conversion
    /// gives 37 and a forgotten one 36.
    /// </summary>
    private static readonly TimeZoneInfo OneHourEast = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(1), null, null);

    /// <summary>23:30 UTC on day 36, in seconds since 1900.</summary>
    private const uint LateOnDay36 = 3_979_323_000;

    /// <summary>
    /// The time fills bytes 40 to 43, so a reply of 44 bytes holds it in full and is still refused
    /// for its length. A time of 0 is refused as well.
    /// </summary>
    [Theory]
    [InlineData(48, LateOnDay36, 37)]
    [InlineData(44, LateOnDay36, 0)]
    [InlineData(48, 0u, 0)]
    public async Task The_time_server_gives_the_local_day_if_its_reply_is_whole(int length, uint seconds, int day)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var game = Start(new GameSettings { TimeServer = server.Client.LocalEndPoint!.ToString()! });
        // GetNetDateTime returns the day itself and so blocks until the reply is there; the server
        // has to answer from another thread.
        var served = Task.Factory.StartNew(
            () =>
            {
                IPEndPoint? client = null;
                var request = server.Receive(ref client);
                var reply = new byte[length];
                BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), seconds);
                server.Send(reply, client);
                return request;
            },
            TaskCreationOptions.LongRunning);

        Assert.Equal((day, day), (Utils.GetNetDateTime(), Global.netDayOfYear));
        Assert.Equal([0x1B, .. new byte[47]], await served);
    }

    [Fact]
    public void The_server_is_asked_again_after_silence_but_not_from_level_ten_or_once_the_day_is_known()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var game = Start(new GameSettings { TimeServer = server.Client.LocalEndPoint!.ToString()! });
        Global.curLevel = 10;
        Assert.Equal(0, Utils.GetNetDateTime());
        (Global.curLevel, Global.netDayOfYear) = (9, 37);
        Assert.Equal(37, Utils.GetNetDateTime());
        // Nothing has arrived so far: level 10 and the known day each kept the request from being
        // sent. The packet sent later stays unread in the socket, where Available shows it.
        Assert.Equal(0, server.Available);

        Global.netDayOfYear = 0;
        Assert.Equal(0, Utils.GetNetDateTime());
        Assert.NotEqual(0, server.Available);
    }

    /// <summary>
    /// The header's name may be in lower case. A 503 is refused although its date is valid.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\ndate: Thu, 05 Feb 2026 23:30:00 GMT", 37, "DATE :")]
    [InlineData("200 OK\r\nDate: soon", 0, "DATE is null")]
    [InlineData("503 Busy\r\nDate: Thu, 05 Feb 2026 23:30:00 GMT", 0, "503")]
    public void The_web_site_gives_the_local_day_by_its_date_header(string answer, int day, string logged)
    {
        using var site = new TcpListener(IPAddress.Loopback, 0);
        site.Start();
        using var game = Start(new GameSettings { WebDateAddress = $"http://{site.LocalEndpoint}/" });
        var told = false;
        NetworkTime.AskWebDay(game.Canvas.AddComponent<MonoStub>(), () => told = true);

        using var visitor = site.AcceptSocket();
        visitor.Receive(new byte[4096]);
        // The empty Content-Length tells the client that the answer is complete, so it need not
        // wait for more.
        visitor.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\nContent-Length: 0\r\n\r\n"));
        var before = game.LogLines.Count;
        // The answer is handled while the game steps, so the test steps until a new line is
        // logged, for a minute at most.
        SpinWait.SpinUntil(() => game.Step().LogLines.Count > before, TimeSpan.FromMinutes(1));
        Assert.Contains(logged, game.LogLines[^1]);
        Assert.Equal((day, day > 0), (Global.netDayOfYear, told));
    }

    [Fact]
    public void The_web_site_is_asked_without_the_users_login()
    {
        using var handler = NetworkTime.WebHandler();
        // Neither the site nor a proxy may be offered a login, so all three settings are checked.
        Assert.Equal((false, null, null), (handler.UseDefaultCredentials, handler.Credentials, handler.DefaultProxyCredentials));
    }

    private static TestGame Start(GameSettings settings)
    {
        var game = new TestGame(new RunOptions { Zone = OneHourEast });
        // The settings have to be in place before a test asks for the time, because they hold the
        // address of its server.
        game.App.Provide(settings);
        return game;
    }
}
